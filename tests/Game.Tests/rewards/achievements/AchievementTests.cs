/*
 * Plays the achievements screen through TestGame, tapping as a player would, and checks the
 * diamonds paid, the counters and the dot on the trophy.
 */
namespace Fortyard.Game.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void A_tiered_task_counts_its_level_only_and_moves_on_to_the_next_tier()
    {
        // Four fours and one five: the five must not count towards the level 4 task. That gives
        // 4/3 at first, and 4/15 once the claim has moved the task to its next tier.
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(4, 4, 4, 4, 5));
        var dot = game.Find("Trophy/Bead").Get<Image>()!;
        Assert.True(dot.Enabled);
        game.Player.Tap("Trophy");
        Assert.Contains("4/3", game.Texts);

        game.Player.Tap("Task2/Claim");
        game.Run(seconds: 1);

        Assert.Contains("4/15", game.Texts);
        Assert.Equal((3, false, false), (Diamond.Balance, dot.Enabled, game.Player.TryTap("Task2/Claim")));
    }

    [Fact]
    public void A_claimed_daily_task_comes_back_after_each_midnight_and_the_others_keep_their_counts()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(7));
        for (var day = 1; day <= 2; day++)
        {
            // Needed again on the second day, because midnight sets this count back to 0.
            AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 3);
            game.Player.Tap("Trophy");
            game.Player.Tap("Task0/Claim");
            Assert.Equal((10 * day, false), (Diamond.Balance, game.Shows("Task0")));

            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Step();

            Assert.True(game.Shows("Task0"));
            // Index 3 keeps its 1 over midnight; only the daily count is cleared.
            Assert.Equal((0, 1), (Saved.CurTaskNum[0].Value, Saved.CurTaskNum[3].Value));
            game.Player.Tap("Achievements/Close");
        }
    }
}
