namespace Fortyard.Playtest;

/// <summary>
/// Doubles and claims rank rewards, and tries a boss again once the yard has grown or some minutes have passed.
/// </summary>
sealed class LeagueHabit : IHabit
{
    const float GrowthBeforeRetry = 1.3f;
    const double PatienceSeconds = 300;

    float lastPower;
    double lastTry;

    public bool Attend(TestGame game)
    {
        if (game.SceneName != Scenes.MainName)
            return false;
        if (game.Popups.Contains("RankPop"))
            return game.Player.TryTap("RankPop/Double") | game.Player.TryTap("RankPop/Claim");

        var power = Progress.Instance.GetCurPower();
        var isWorthIt = power > lastPower * GrowthBeforeRetry || Math.Abs(Time.Now - lastTry) > PatienceSeconds;
        if (!isWorthIt || !game.Player.TryTap("BossRetry"))
            return false;
        (lastPower, lastTry) = (power, Time.Now);
        return true;
    }
}
