/*
 * Supplies the glyph of a character: its outline and advance scaled to one em, read once and then
 * kept. The font list starts with one preferred font and grows with fallbacks as characters need
 * them. Suit swaps the preferred font and empties both stores, so layouts made from earlier glyphs
 * must be dropped when it returns true.
 */
using System.Text;
using SkiaSharp;

namespace Fortyard.Desktop;

/// <summary>Finds each character in the system's bold fonts.</summary>
sealed class Fonts
{
    /// <summary>Shapes are read at this size, where the font's rounding to whole units does no harm.</summary>
    const float ReadingSize = 512;

    static readonly string[] TraditionalFamilies =
        ["Noto Sans CJK TC", "Source Han Sans TC", "Microsoft JhengHei UI", "PingFang TC"];

    static readonly string[] PreferredFamilies =
        ["Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei UI", "PingFang SC", "Noto Sans", "DejaVu Sans"];

    readonly Dictionary<Rune, Glyph> glyphs = [];
    /// <summary>
    /// The first entry is the preferred font. It is searched first and also supplies the shape for
    /// characters that no font has.
    /// </summary>
    List<SKFont> fonts = [FirstOf(PreferredFamilies)];
    bool isTraditional;

    public bool HasChinese => !GlyphOf(new('坦')).IsMissing;

    public Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Read(character.Value);
        return glyph;
    }

    /// <summary>Takes the font whose forms suit a language. Says whether that changed any glyph.</summary>
    public bool Suit(string language)
    {
        // Only zh-Hant counts as traditional, so a switch between any two other languages changes
        // nothing.
        if (isTraditional == (language == "zh-Hant"))
            return false;
        isTraditional = !isTraditional;
        fonts = [FirstOf(isTraditional ? [.. TraditionalFamilies, .. PreferredFamilies] : PreferredFamilies)];
        glyphs.Clear();
        return true;
    }

    /// <summary>
    /// The query is lazy, so families after the first match are not looked up.
    /// </summary>
    static SKFont FirstOf(string[] families) => Open(
        families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default);

    /// <summary>
    /// Without hinting and with linear metrics, measures grow evenly with size and can be divided
    /// down to ems.
    /// </summary>
    static SKFont Open(SKTypeface face) => new(face, ReadingSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    Glyph Read(int character)
    {
        var font = fonts.Find(known => known.ContainsGlyph(character)) ?? FindFallback(character) ?? fonts[0];
        var id = font.GetGlyph(character);
        var shape = font.GetGlyphPath(id) ?? new SKPath();
        // An advance of 256 at the reading size becomes 0.5 em.
        shape.Transform(SKMatrix.CreateScale(1 / ReadingSize, 1 / ReadingSize));
        // Glyph 0 is the font's mark for a missing character.
        return new(shape, font.MeasureText([id]) / ReadingSize, isMissing: id == 0);
    }

    SKFont? FindFallback(int character)
    {
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh"], character) is not { } face)
            return null;

        // Kept, so that later characters in this font need no system lookup.
        fonts.Add(Open(face));
        return fonts[^1];
    }
}
