namespace Fortyard.Game;

/// <summary>The share of a gain of gold that is credited to the league bar; it shrinks as the ranks rise.</summary>
public static class RankFactor
{
    public static float Current => Saved.League.Value switch
    {
        < 8 => 1,
        < 12 => 0.5f,
        < 16 => 0.2f,
        < 20 => 0.1f,
        < 25 => 0.03f,
        _ => 0.01f,
    };
}
