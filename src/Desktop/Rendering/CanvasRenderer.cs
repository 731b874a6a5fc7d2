/*
 * Turns each canvas draw of a frame, in list order, into a placement, then hands its sprite and
 * its text to renderers that fill the same batch. Draw readies the scales, the batch and the
 * scissor first and flushes last. Warm queues the draws of another frame, and each later Draw
 * spends a little time on that queue behind an empty scissor, so the art gets painted without
 * being seen.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>Draws the pictures and texts of a frame over the scene.</summary>
sealed class CanvasRenderer(QuadBatch batch, SpriteCache sprites, PictureRenderer pictures, TextRenderer texts)
{
    const float SmallestScale = 0.01f;
    const float Tolerance = 0.001f;

    static readonly TimeSpan WarmingPerFrame = TimeSpan.FromMilliseconds(2);

    readonly RestingScales scales = new();
    Queue<CanvasDraw> toWarm = [];
    float warmingDensity;

    /// <param name="corner">The bottom left corner of the viewport in the window.</param>
    public void Draw(Frame frame, Vector2 corner, bool still)
    {
        var size = frame.Viewport.Size;
        var pixelsPerUnit = PixelsPerUnit(frame);
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(size / 2);
        var wholeCanvas = Rect.Around(Vector2.Zero, size / pixelsPerUnit);
        Rect? clip = null;

        scales.AllRest = still;
        scales.BeginFrame();
        batch.Begin(Matrix4x4.CreateOrthographicOffCenter(0, size.X, 0, size.Y, -1, 1), Depth.Ignore);
        Rlgl.EnableScissorTest();
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(frame.Canvas))
        {
            var visible = draw.Clip.Intersect(wholeCanvas);
            if (draw.Color.A <= 0 || visible.Size.X <= 0 || visible.Size.Y <= 0 || Place(draw, toPixels) is not { } placement)
                continue;

            // Changing the scissor costs a flush, so it is done only when the clip differs from
            // the last draw's. The first draw always sets it, since clip starts as null.
            if (visible != clip)
            {
                clip = visible;
                ClipTo(corner + Vector2.Transform(visible.Min, toPixels), corner + Vector2.Transform(visible.Max, toPixels));
            }

            Draw(draw, placement);
        }

        // This also flushes the real draws under their own clip before the empty one takes effect.
        ClipTo(Vector2.Zero, Vector2.Zero);
        WarmSome();
        batch.Flush();
        Rlgl.DisableScissorTest();
    }

    public void Warm(Frame frame)
    {
        toWarm = new(frame.Canvas);
        warmingDensity = PixelsPerUnit(frame);
        // The density must be set before this. The answers can be ignored, because WarmSome asks
        // again before it draws.
        foreach (var draw in toWarm)
            PaintAhead(draw);
    }

    static float PixelsPerUnit(Frame frame) => frame.Viewport.Size.Y / frame.CanvasSize.Y;

    /// <summary>Draws a few of the waiting pictures and texts where nothing shows, which leaves them in the atlas.</summary>
    void WarmSome()
    {
        var start = Stopwatch.GetTimestamp();
        var placement = new Placement(Matrix3x2.CreateScale(warmingDensity), new(warmingDensity), IsCrisp: true);
        // A draw that is not ready stays at the head and holds up the rest until a later frame.
        // Time is checked only between draws, so a slow one can overrun the limit.
        while (Stopwatch.GetElapsedTime(start) < WarmingPerFrame && toWarm.TryPeek(out var draw) && PaintAhead(draw))
            Draw(toWarm.Dequeue(), placement);
    }

    /// <summary>True when there is no picture to wait for. Those that are cut in nine are small enough to paint here.</summary>
    bool PaintAhead(in CanvasDraw draw) => draw.Sprite is null or SvgSprite { Border: > 0 }
        || draw.Size is not { X: > 0, Y: > 0 }
        || sprites.PaintAhead(draw.Sprite, draw.Size * warmingDensity, draw.Greyed);

    void Draw(in CanvasDraw draw, in Placement placement)
    {
        if (draw is { Sprite: { } sprite, Size: { X: > 0, Y: > 0 } })
        {
            var box = Rect.Around(Vector2.Zero, draw.Size);
            pictures.Draw(sprite, placement, box, draw.Crop, Rgba.From(draw.Color, draw.Greyed), draw.Greyed);
        }

        if (draw.Text is not null)
            texts.Draw(draw, placement);
    }

    void ClipTo(Vector2 min, Vector2 max)
    {
        batch.Flush();
        (min, max) = (Vector2.Round(min), Vector2.Round(max));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    Placement? Place(in CanvasDraw draw, Matrix3x2 toPixels)
    {
        var transform = draw.Transform;
        var scale = new Vector2(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        if (scale is not { X: > SmallestScale, Y: > SmallestScale })
            return null;

        var painted = new Vector2(scales.ToPaint(scale.X), scales.ToPaint(scale.Y));
        var isUpright = Math.Abs(transform.M12) + Math.Abs(transform.M21) < Tolerance;
        // At a changing scale of 1.1, ToPaint gives 1: the picture is painted at 1 and stretched
        // by the transform, so it is not crisp and skips pixel alignment.
        return new(transform * toPixels, painted * toPixels.M11, isUpright && Vector2.Distance(painted, scale) < Tolerance);
    }
}
