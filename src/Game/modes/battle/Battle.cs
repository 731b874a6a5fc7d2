namespace Fortyard.Game;

public sealed class Battle : SceneSingle<Battle>
{
    /// <summary>Whether a duel runs; never so in a scene without duels.</summary>
    public static bool IsOn => IfPresent is { battling: true };

    public bool battling { get; private set; }

    /// <summary>Whether duel shots deal double damage.</summary>
    public static bool IsPowerOn => false;

    public Node? GetNearestBrick() => null;
}
