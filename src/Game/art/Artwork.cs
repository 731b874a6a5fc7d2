namespace Fortyard.Game;

/// <summary>Makes sprites from the SVG files that are built into the game.</summary>
static class Artwork
{
    public static SvgSprite Load(string name) =>
        new(name, () => Resources.Load($"svg/{name}") ?? throw new InvalidOperationException($"There is no picture '{name}'."));
}
