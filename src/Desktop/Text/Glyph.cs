using SkiaSharp;

namespace Fortyard.Desktop;

/// <summary>The shape of a character in the font that has it. Its measures are in ems.</summary>
sealed class Glyph(SKPath shape, float advance, bool isMissing)
{
    /// <summary>The outline, with its origin on the baseline and y down.</summary>
    public SKPath Shape => shape;

    public float Advance => advance;

    public bool IsMissing => isMissing;

    public bool IsBlank { get; } = shape.IsEmpty;
}
