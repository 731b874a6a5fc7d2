/*
 * Draws each text from a layout that is reused while the text is drawn in every frame. BeginFrame
 * must come before the frame's Draw calls: it makes the current layouts the previous ones, and
 * Draw brings back those still wanted. A layout that misses a whole frame is lost and would be
 * made again.
 */
namespace Fortyard.Desktop;

/// <summary>Draws the texts of the canvas, keeping the layout of each for as long as it stays on show.</summary>
sealed class TextRenderer(QuadBatch batch, PictureRenderer pictures, GlyphCache glyphs, Fonts fonts, Action<string> report)
{
    Dictionary<(string, TextStyle, Vector2), TextLayout> layouts = [];
    Dictionary<(string, TextStyle, Vector2), TextLayout> layoutsBefore = [];

    public void BeginFrame(string language)
    {
        // Cleared before the swap, so that no layout with glyphs of the former font is carried
        // over.
        if (fonts.Suit(language))
            layouts.Clear();
        (layouts, layoutsBefore) = (layoutsBefore, layouts);
        layouts.Clear();
    }

    public void Draw(in CanvasDraw draw, in Placement placement)
    {
        // Colour and placement are not in the key, so a text can fade or move without a new
        // layout.
        var key = (draw.Text!, draw.Style, draw.Size);
        // LayOut also reports problems, so a text kept on show reports them once and not every
        // frame.
        if (!layouts.TryGetValue(key, out var layout))
            layouts[key] = layout = layoutsBefore.GetValueOrDefault(key) ?? LayOut(draw.Text!, draw.Style, draw.Size);

        var faded = Rgba.From(Color.White.WithAlpha(draw.Color.A));
        if (draw.Style.Icon is { } icon)
            pictures.Draw(icon, placement, layout.IconBox, Rect.Unit, faded, draw.Greyed);

        // All outlines go first, or each would bite into the letter before it.
        if (draw.Style.Outline.A > 0)
            DrawLetters(layout, draw, placement, outline: true);
        DrawLetters(layout, draw, placement, outline: false);
    }

    void DrawLetters(TextLayout layout, in CanvasDraw draw, in Placement placement, bool outline)
    {
        var size = layout.FontSize;
        // The denser axis decides, so the picture is sharp enough for both.
        var pixelSize = size * Math.Max(placement.Density.X, placement.Density.Y);
        var alpha = draw.Color.A;

        // The outline also lies under the letter, so it must fade faster or a fading text would turn dark.
        var outlineColor = draw.Style.Outline.WithAlpha(draw.Style.Outline.A * alpha * alpha);
        foreach (var letter in layout.Letters)
        {
            // Blank glyphs have nothing to paint, and their advance is already in the positions.
            if (letter.Glyph.IsBlank)
                continue;

            var (picture, box) = glyphs.Get(letter.Glyph, pixelSize, outline);
            // Only the height is snapped to pixels. Rounding x as well would make the gaps between
            // letters uneven.
            var start = letter.Position with { Y = placement.Snap(letter.Position).Y };
            // A span's colour replaces the text's, but its alpha comes from the text so that both
            // fade together.
            var color = Rgba.From(outline ? outlineColor : letter.Color?.WithAlpha(alpha) ?? draw.Color, draw.Greyed);
            // The box is in ems and becomes canvas units through the font size.
            placement.Draw(batch, picture, new(start + box.Min * size, start + box.Max * size), Rect.Unit, color);
        }
    }

    TextLayout LayOut(string text, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout(text, style, box, fonts);
        if (layout.Overflows)
            report(FormattableString.Invariant($"The text \"{text}\" overflows its box of {box.X:0}x{box.Y:0}."));
        foreach (var letter in layout.Letters.Where(letter => letter.Glyph.IsMissing))
            report($"No font has the character \"{letter.Character}\" (U+{letter.Character.Value:X4}).");
        return layout;
    }
}
