namespace Fortyard.Playtest;

/// <summary>
/// Fifteen tanks of all shot kinds under the speed-up, against a crowd that is kept at its cap and short of the yard.
/// </summary>
public static class BusiestField
{
    const int Rank = 24;
    const int BoostSeconds = 600;
    const float TurnBackZ = -6;

    public static Saves Save { get; } = Saves.PastTutorial
        .WithYard(12, 15, 20, 18, 24, 29, 35, 28, 30, 31, 32, 33, 33, 34, 34)
        .WithRank(Rank)
        .With(Saved.MoneyTimeInt, BoostSeconds)
        .With(Saved.ChallengeFailDate, 1); // With a lost fight pending, a full bar calls no boss.

    /// <summary>Sends in the crowd, and plays until it has filled the road.</summary>
    public static void Fill(TestGame game)
    {
        BrickGenerate.Instance.waveNumber = (10, 10);
        game.Stepped += TurnBackTheForemost;
        game.Run(seconds: 30);
    }

    static void TurnBackTheForemost()
    {
        if (BrickGenerate.Instance.Zombies is [{ Node: var foremost }, ..] && foremost.Position.Z > TurnBackZ)
            foreach (var zombie in BrickGenerate.Instance.Zombies)
                zombie.Node.Position -= Vector3.UnitZ;
    }
}
