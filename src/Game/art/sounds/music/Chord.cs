namespace Fortyard.Game;

/// <summary>One bar's harmony: two notes for the bass, and three that lie close together under the melody.</summary>
sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
{
    public static readonly Chord C = new("C3", "G2", "G3", "C4", "E4");
    public static readonly Chord Dm = new("D3", "A2", "A3", "C4", "F4");
    public static readonly Chord Em = new("E2", "B2", "G3", "B3", "E4");
    public static readonly Chord F = new("F2", "C3", "A3", "C4", "F4");
    public static readonly Chord G = new("G2", "D3", "G3", "B3", "D4");
    public static readonly Chord Am = new("A2", "E2", "G3", "C4", "E4");

    public string Stack => $"{Low}+{Middle}+{High}";
}
