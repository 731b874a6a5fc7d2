namespace Fortyard.Engine;

/// <summary>
/// How a text is set in its box. It is always bold and centred vertically. A text that does not fit shrinks, at most to
/// <see cref="SmallestShare"/> of its size.
/// </summary>
/// <param name="Size">The font size in canvas units.</param>
/// <param name="Outline">The colour of the outline; none when it is clear.</param>
/// <param name="Icon">A square picture that stands before the text and is aligned together with it.</param>
public readonly record struct TextStyle(
    float Size, Color Outline, TextAlign Align = TextAlign.Center, bool Wrap = false, Sprite? Icon = null)
{
    public const float SmallestShare = 0.65f;
}
