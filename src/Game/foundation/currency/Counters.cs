namespace Fortyard.Game;

/// <summary>The coin and the star at the top of the screen, where flying rewards go.</summary>
public sealed class Counters : SceneSingle<Counters>
{
    public required Node Coin { get; init; }

    public required Node Star { get; init; }
}
