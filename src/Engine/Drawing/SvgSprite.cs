namespace Fortyard.Engine;

/// <summary>A vector picture whose view box is stretched over the rectangle that shows it.</summary>
public sealed class SvgSprite(string name, Func<string> markup) : Sprite(name)
{
    public string Markup => markup();

    /// <summary>
    /// When above zero the picture is cut in nine: a frame this wide keeps its size (one view-box unit is one canvas unit)
    /// and only the middle stretches.
    /// </summary>
    public float Border { get; init; }

    /// <summary>It has no sharp edge to lose, so it may be painted small and stretched.</summary>
    public bool IsSoft { get; init; }
}
