/*
 * Splits a text into letters, giving each its glyph and the colour of the innermost open tag. Tags
 * nest by way of a stack, and anything that does not match the tag pattern stays as text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Fortyard.Desktop;

/// <summary>Reads a text with colour spans.</summary>
static partial class RichText
{
    public static List<Letter> Read(string text, Fonts fonts)
    {
        List<Letter> letters = [];
        Stack<Color> colors = [];
        var position = 0;
        foreach (Match tag in ColorTag().Matches(text))
        {
            // The text before a tag must be added before the stack changes, since letters take the
            // colour on top.
            AddUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups[1].Success)
                colors.Push(Color.Hex(int.Parse(tag.Groups[1].ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
            else
                colors.TryPop(out _);
        }

        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (var character in text.AsSpan(position..end).EnumerateRunes())
            {
                if (character.Value == '\r')
                    continue;

                // A line feed borrows the glyph of a space but keeps its own character, by which
                // LineBreaker finds it.
                var glyph = fonts.GlyphOf(Rune.IsControl(character) ? new(' ') : character);
                letters.Add(new(character, glyph, colors.Count > 0 ? colors.Peek() : null));
            }

            position = end;
        }
    }

    /// <summary>
    /// Two further digits are accepted but not captured, so FF8800CC reads as FF8800.
    /// </summary>
    [GeneratedRegex("<color=#([0-9A-Fa-f]{6})(?:[0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex ColorTag();
}
