/*
 * Enters the challenge from the main scene, plays a level under way with an Aimer, then answers
 * the result popups. One call makes one such move.
 */
namespace Fortyard.Playtest;

/// <summary>Spends the day's tries on the challenge, and comes home again.</summary>
sealed class ChallengeHabit : IHabit
{
    static bool WantsToPlay => Saved.RemainChallenge.Value > 0 && ChallengeProgress.IsPlayable(ChallengeProgress.Current);

    public bool Attend(TestGame game)
    {
        var player = game.Player;
        if (game.SceneName == Scenes.MainName)
            return player.TryTap("ChallengePop/Play") || (WantsToPlay && !Gates.IsPlayerBusy && player.TryTap("Field/Challenge"));
        if (game.SceneName != Scenes.Challenge.Name)
            return false;

        if (Challenge.Instance.IsUnderWay)
        {
            new Aimer(game).Play();
            return true;
        }
        // Popups are answered before the level button or Home is tried. With no tries left, or no
        // playable level, it heads home.
        return player.TryTap("PassPop(Clone)/double") || player.TryTap("FailPop(Clone)/yes")
            || player.TryTap("RetryPop(Clone)/no")
            || player.TryTap(WantsToPlay ? "LevelButton" : "Home");
    }
}
