namespace Fortyard.Game;

/// <summary>Makes sprites from the SVG files that are built into the game, singly or laid over one another.</summary>
static class Artwork
{
    /// <summary>The width and height of a square picture's view box.</summary>
    public const int Size = 128;

    public const int Middle = Size / 2;

    public static SvgSprite Load(string name) => new(name, () => Read(name));

    public static SvgSprite LoadSoft(string name) => new(name, () => Read(name)) { IsSoft = true };

    /// <summary>A square picture whose layers are outlined in ink unless they say otherwise.</summary>
    public static SvgSprite Compose(string name, Func<string> layers) => new(name, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size} {Size}"
             fill="none" stroke="{Theme.Ink}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round">
        {layers()}
        </svg>
        """);

    /// <summary>
    /// The drawing in a square file, as a layer. What it paints in the current colour takes the tint, or else ink.
    /// </summary>
    public static string Layer(string name, string? tint = null)
    {
        var markup = Read(name);
        var drawing = markup[(markup.IndexOf('>') + 1)..markup.LastIndexOf('<')];
        return drawing.Replace("currentColor", tint ?? Theme.Ink.ToString());
    }

    /// <summary>A layer scaled to the given size, with its middle at the given point.</summary>
    public static string Place(string layer, float x, float y, float size) => FormattableString.Invariant(
        $"""<g transform="translate({x - size / 2} {y - size / 2}) scale({size / Size})">{layer}</g>""");

    static string Read(string name) =>
        Resources.Load($"svg/{name}") ?? throw new InvalidOperationException($"There is no picture '{name}'.");
}
