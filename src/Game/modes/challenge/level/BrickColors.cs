namespace Fortyard.Game;

/// <summary>Bricks run from green to deep red with their strength, and back through the colours as they are worn down.</summary>
public static class BrickColors
{
    static readonly Color[] ByStrength =
        [.. new[] { 0x7ED957, 0x2FCFB0, 0x3FA9F5, 0x6C7BF2, 0xA966E8, 0xF273B8, 0xF79A34, 0xEE5448, 0xA82846 }.Select(Color.Hex)];

    public static Color Of(int strength) => ByStrength[Math.Clamp(strength, 1, ByStrength.Length) - 1];
}
