/*
 * Gets a sprite's picture from the cache at the size it will cover, aligns its box with the pixels
 * and has the placement add the quads to the batch. Sprites with a border are cut in nine instead,
 * so that their corners keep their size while the rest stretches. A crop is given in shares of the
 * box and trims box and picture alike.
 */
namespace Fortyard.Desktop;

/// <summary>Draws sprites on the canvas: whole or cut in nine, and cropped.</summary>
sealed class PictureRenderer(QuadBatch batch, SpriteCache sprites)
{
    public void Draw(Sprite sprite, in Placement placement, Rect box, Rect crop, Rgba color, bool greyed)
    {
        if (sprite is SvgSprite { Border: > 0 } framed)
        {
            DrawInNine(framed, placement, new(placement.Snap(box.Min), placement.Snap(box.Max)), crop, color, greyed);
            return;
        }

        var pixels = Vector2.Max(Vector2.One, Vector2.Round(box.Size * placement.Density));
        if (placement.IsCrisp)
        {
            // A fill must meet its neighbours exactly; any other picture must keep the size it was painted at.
            var min = placement.Snap(box.Min);
            var max = sprite == Sprite.Solid ? placement.Snap(box.Max) : min + pixels / placement.Density;
            // Rounding could leave a thin box with no width, so it keeps at least one pixel.
            box = new(min, Vector2.Max(max, min + Vector2.One / placement.Density));
        }

        placement.Draw(batch, sprites.Get(sprite, pixels, greyed), Part(box, crop), crop, color);
    }

    static Rect Part(Rect whole, Rect share) => new(whole.Min + whole.Size * share.Min, whole.Min + whole.Size * share.Max);

    void DrawInNine(SvgSprite sprite, in Placement placement, Rect box, Rect crop, Rgba color, bool greyed)
    {
        var viewBox = SvgPainter.SizeOf(sprite);
        // Painted at the sprite's own size rather than the box's, so boxes of different sizes can
        // share one picture.
        var picture = sprites.Get(sprite, viewBox * placement.Density, greyed);
        var borderPixels = Vector2.Min(Vector2.Round(sprite.Border * placement.Density), picture.Size / 2);
        var share = borderPixels / picture.Size;

        // In a box too small for the frame, the frame shrinks evenly so that round corners stay round.
        var border = borderPixels / placement.Density;
        // A border of 8 in a box 10 wide is scaled by 10 / 8 / 2 = 0.625 to 5, where both sides
        // just meet.
        border *= Math.Min(1, Math.Min(box.Size.X / border.X, box.Size.Y / border.Y) / 2);

        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + border, box.Max - border, box.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        var shown = Part(box, crop);
        for (var cellIndex = 0; cellIndex < 9; cellIndex++)
        {
            var (y, x) = Math.DivRem(cellIndex, 3);
            var cell = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            var visible = cell.Intersect(shown);
            // This also skips cells without any width or height, which the division by cell.Size
            // below could not take.
            if (visible.Size.X <= 0 || visible.Size.Y <= 0)
                continue;

            var source = new Rect(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
            var visibleShare = new Rect((visible.Min - cell.Min) / cell.Size, (visible.Max - cell.Min) / cell.Size);
            placement.Draw(batch, picture, visible, Part(source, visibleShare), color);
        }
    }
}
