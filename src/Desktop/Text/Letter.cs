using System.Text;

namespace Fortyard.Desktop;

/// <summary>One character of a text.</summary>
/// <param name="Color">The colour of the span it stands in, if any.</param>
/// <param name="Position">Where its baseline starts in the text's box, once the text is laid out.</param>
readonly record struct Letter(Rune Character, Glyph Glyph, Color? Color, Vector2 Position = default);
