namespace Fortyard.Desktop;

/// <summary>Paints each sprite once for every pixel size at which it is asked for.</summary>
sealed class SpriteCache
{
    readonly Dictionary<(Sprite Sprite, int Width, int Height, bool Greyed), AtlasPicture> pictures = [];
    readonly Atlas atlas;
    readonly Action<string> report;

    public SpriteCache(Atlas atlas, Action<string> report)
    {
        (this.atlas, this.report) = (atlas, report);
        atlas.PageDropped += page => pictures.RemoveWhere(picture => picture.Page == page);
    }

    public AtlasPicture Get(Sprite sprite, Vector2 pixels, bool greyed)
    {
        var size = sprite == Sprite.Solid ? Vector2.One : Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(Atlas.LargestPicture));
        var key = (sprite, Width: (int)size.X, Height: (int)size.Y, greyed);
        if (!pictures.TryGetValue(key, out var picture))
        {
            var painted = Paint(sprite, key.Width, key.Height);
            if (greyed)
                painted.DrainColor();
            pictures[key] = picture = atlas.Add(painted);
        }

        atlas.MarkUsed(picture);
        return picture;
    }

    Pixels Paint(Sprite sprite, int width, int height)
    {
        if (sprite is ModelSprite model)
            return new(ModelPainter.Paint(model, width, height), width, height);

        var drawing = (SvgSprite)sprite;
        if (!SvgPainter.CanPaint(drawing))
            report($"The picture \"{sprite}\" cannot be read.");
        return SvgPainter.Paint(drawing, width, height);
    }
}
