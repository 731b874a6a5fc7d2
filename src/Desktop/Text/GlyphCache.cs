/*
 * Paints glyph shapes into the atlas and remembers each by glyph, rounded pixel size and whether
 * it is outlined. Get returns the picture with its box in ems, so the caller can scale it to the
 * exact font size although the painted size was rounded. Entries go when their atlas page is
 * dropped.
 */
using SkiaSharp;

namespace Fortyard.Desktop;

/// <summary>Paints glyphs and their outlines in white, once for each pixel size.</summary>
sealed class GlyphCache
{
    /// <summary>Glyphs are painted this much too wide, which keeps them sharp wherever between two pixels they start.</summary>
    const float Oversampling = 2;

    const float OutlineWidth = 0.095f;
    const float ThinnestOutlinePixels = 1.3f;
    const float OutlineDrop = 0.06f;
    const float LargestPixelSize = 400;
    const float SizesPerPixel = 2;

    /// <summary>
    /// Glyph compares by reference, so glyphs read anew after a font change get entries of their
    /// own.
    /// </summary>
    readonly Dictionary<(Glyph Glyph, float PixelSize, bool Outline), (AtlasPicture Picture, Rect Box)> painted = [];
    readonly Atlas atlas;

    public GlyphCache(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.PageDropped += page => painted.RemoveWhere(glyph => glyph.Picture.Page == page);
    }

    /// <summary>The picture, and the box it fills in ems from the start of the baseline.</summary>
    public (AtlasPicture Picture, Rect Box) Get(Glyph glyph, float pixelSize, bool outline)
    {
        // Rounds to half pixels: 17.3 becomes 17.5. Text that grows smoothly thus reuses pictures.
        pixelSize = Math.Clamp(MathF.Round(pixelSize * SizesPerPixel) / SizesPerPixel, 1, LargestPixelSize);
        if (!painted.TryGetValue((glyph, pixelSize, outline), out var result))
            painted[(glyph, pixelSize, outline)] = result = Paint(glyph, pixelSize, outline);
        atlas.MarkUsed(result.Picture);
        return result;
    }

    (AtlasPicture, Rect) Paint(Glyph glyph, float pixelSize, bool outline)
    {
        // A copy, because Transform changes the path in place and the glyph's shape is shared.
        using var shape = new SKPath(glyph.Shape);
        shape.Transform(SKMatrix.CreateScale(pixelSize, pixelSize));
        // At 10 pixels the share would be 0.95, so 1.3 applies; at 20 it is 1.9. The stroke is
        // centred on the edge, hence twice this width below.
        var reach = outline ? Math.Max(ThinnestOutlinePixels, OutlineWidth * pixelSize) : 0;
        var drop = outline ? OutlineDrop * pixelSize : 0;
        // The extra pixel leaves room for smoothed edges.
        var area = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, reach + 1, reach + 1), outwards: true);
        area.Bottom += (int)MathF.Ceiling(drop);

        var pixels = Pixels.Paint((int)(area.Width * Oversampling), area.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth) = (outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, reach * 2);
            // The shift is applied to points before the stretch, so it is in unstretched pixels.
            canvas.Scale(Oversampling, 1);
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPath(shape, paint);
            if (!outline)
                return;

            canvas.Translate(0, drop);
            canvas.DrawPath(shape, paint);
        });
        // Turns y from down to up: an area from -20 to 5 at pixel size 25 gives a box from -0.2 to
        // 0.8.
        var (min, max) = (new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top));
        return (atlas.Add(pixels), new(min / pixelSize, max / pixelSize));
    }
}
