namespace Fortyard.Game;

public sealed class League : SceneSingle<League>
{
    public const int TopRank = 45;

    public static IReadOnlyList<float> leagueTarget { get; } = [.. FortTable.fortInitPrice.Take(TopRank + 1).Select(price => 3 * price)];

    /// <summary>What the hit points of every enemy and brick of a rank are made from.</summary>
    public static float BaseHealth(int rank) => leagueTarget[rank] / (47 * (rank + 1));

    public void SetLeague(int rank) { }
}
