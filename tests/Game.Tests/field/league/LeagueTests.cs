/*
 * Follows the league bar from a kill's credit to the boss, the promotion and its reward, and back
 * down a rank by video. Tests set rank and progress in the save, let the yard or a direct hit beat
 * the boss, and then tap through the popups by node name. Saved values are compared rather than
 * screens, because many of the rules concern what survives a restart or crash.
 */
namespace Fortyard.Game.Tests;

public sealed class LeagueTests
{
    /// <summary>A full bar, and a yard that beats any boss of the first ranks.</summary>
    static Saves BeforeBoss(int rank) =>
        Saves.PastTutorial.WithYard(20).WithRank(rank).WithGold(0).With(Saved.LeagueProgress, float.MaxValue);

    /// <summary>
    /// The target here is 300, so 999 is cut to it and starts the fight within the call, while a
    /// credit of 0.5 leaves the stored value at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(999, 300, true)]
    public void A_credit_is_stored_up_to_the_target_where_it_calls_the_boss(float credit, float stored, bool callsBoss)
    {
        using var game = TestGame.Start(Saves.PastTutorial);

        Progress.Instance.UpdateValue(credit);

        Assert.Equal((stored, callsBoss), (Saved.LeagueProgress.Value, BossChallenge.Instance.inChallenge));
    }

    /// <summary>
    /// The taps are split at the space, so "Double Claim" presses Double and then Claim. The base
    /// reward depends on the rank.
    /// </summary>
    [Theory]
    [InlineData(6, "Claim", 3, 0, 0)]
    [InlineData(6, "Double Claim", 6, 0, 0)]
    [InlineData(2, "Bonus/Bonus", 6, 2, 0)]
    [InlineData(3, "Bonus/Bonus", 8, 0, 1)]
    public void A_new_best_rank_pays_by_the_road_taken(int rank, string taps, int stars, float attack, float discount)
    {
        using var game = Promoted(rank);
        var (goldBefore, reward) = (Gold.Balance, SunFlower.Instance.GetCoin() * 1440);

        foreach (var button in taps.Split(' '))
            game.Player.Tap("RankPop/" + button);

        Assert.Equal((rank + 1, stars), (Saved.League.Value, Diamond.Balance));
        Assert.Equal((attack, discount), (Saved.RankAdditionAtk.Value, Saved.RankAdditionDiscount.Value));
        // Without a bonus the gold goes with the stars, once the reward for 3 and twice for 6. The
        // bonus road pays no gold but a lasting addition to attack or discount.
        Assert.Equal(attack + discount > 0 ? 0 : stars / 3, (Gold.Balance - goldBefore) / reward, 0.01);
        Assert.False(GamePause.IsPaused);
    }

    [Fact]
    public void A_crash_at_the_promotion_keeps_the_empty_bar_and_the_unclaimed_reward()
    {
        using var game = Promoted(rank: 0);

        // One crash falls before the claim and one after it, so both the pending reward and its
        // payment must be on disk by then: a lost save would show as 0 stars, a repeated one as 4
        // or an open popup.
        game.Crash();
        game.Run(seconds: 1);
        game.Player.Tap("RankPop/Claim");
        game.Crash();

        Assert.Equal((0f, 2), (Saved.LeagueProgress.Value, Diamond.Balance));
        Assert.Empty(game.Popups);
    }

    [Fact]
    public void A_restart_does_not_offer_to_double_a_reward_again_but_the_next_rank_does()
    {
        using var game = Promoted(rank: 0);
        game.Player.Tap("RankPop/Double");

        game.Restart();
        game.Run(seconds: 1);
        Assert.False(game.Shows("RankPop/Double"));
        // The doubling from before the restart still counts: 2 * 2 = 4 stars.
        game.Player.Tap("RankPop/Claim");
        Assert.Equal(4, Diamond.Balance);

        Progress.Instance.OnUpgradeLeague();
        Assert.True(game.Shows("RankPop/Double"));
    }

    /// <summary>
    /// Rank 4 goes up to 5, which was reached before, and 45 is the top, where a win leaves the
    /// rank as it is. Neither brings a reward.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 5)]
    [InlineData(45, 45, 45)]
    public void A_win_that_reaches_no_new_rank_empties_the_bar_without_a_popup(int rank, int best, int after)
    {
        using var game = TestGame.Start(BeforeBoss(rank).With(Saved.MaxLeague, best));
        game.RunUntil(() => BrickGenerate.Instance.Boss is not null);

        BrickGenerate.Instance.Boss!.OnHit(float.MaxValue);

        Assert.Equal((after, 0f, false), (Saved.League.Value, Saved.LeagueProgress.Value, BossChallenge.Instance.inChallenge));
        Assert.Empty(game.Popups);
    }

    [Fact]
    public void A_confirmed_step_down_costs_one_video_and_there_is_none_from_the_first_rank()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(9).WithRank(1).With(Saved.LeagueProgress, 400));
        var ads = ScriptedBridge.Install(ScriptedBridge.Watched);

        game.Player.Tap("LeagueBar");
        game.Player.Tap("SuggestPop/Down");
        game.Player.Tap("DowngradePop/Confirm");
        // The best rank stays at 1, so climbing back pays no second reward.
        Assert.Equal((0, 1, 0f), (Saved.League.Value, Saved.MaxLeague.Value, Saved.LeagueProgress.Value));
        Assert.Single(ads.Ads);

        game.Player.Tap("LeagueBar");
        Assert.False(game.Shows("SuggestPop/Down"));
    }

    [Fact]
    public void A_boss_that_comes_while_the_player_decides_does_not_cost_the_step_down()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithRank(20));
        game.Player.Tap("LeagueBar");
        game.Player.Tap("SuggestPop/Down");
        // The boss is called while the question is still open. Confirming must then end his fight
        // as well as lower the rank, and bring the waves back.
        Progress.Instance.UpdateValue(float.MaxValue);
        game.RunUntil(() => BrickGenerate.Instance.Boss is not null);
        Assert.True(game.Shows("SuggestPop/Fight"));

        game.Player.Tap("DowngradePop/Confirm");
        game.Run(seconds: 2);

        Assert.Equal((19, false), (Saved.League.Value, BossChallenge.Instance.inChallenge));
        Assert.Null(BrickGenerate.Instance.Boss);
        Assert.NotEmpty(BrickGenerate.Instance.Zombies);
    }

    [Fact]
    public void The_third_brick_at_the_yard_opens_the_speed_ups_lesson_and_two_within_a_second_count_once()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.SpeedUpGuide, false));

        // The second brick comes 0.3 s after the first and doesn't count, so the count goes 1, 1,
        // 2, 3 and only the fourth brick opens the lesson. The check at the top of the loop proves
        // that it doesn't open sooner.
        foreach (var secondsBefore in (double[])[1.5, 0.2, 1.5, 1.5])
        {
            Assert.False(GamePause.IsPaused);
            game.Run(secondsBefore);
            BricksLayout.Star.Spawn(game.World.Stage.Root, game.Find("DestroyTriiger").Position);
            game.Run(seconds: 0.1);
        }

        Assert.True(GamePause.IsPaused && Gates.InStep(GuideStep.SpeedUp));
    }

    /// <summary>
    /// Returns with the popup open, the rank already raised to rank + 1 and the reward not yet
    /// claimed. The yard kills the boss without help from the test.
    /// </summary>
    static TestGame Promoted(int rank)
    {
        var game = TestGame.Start(BeforeBoss(rank));
        game.RunUntil(() => game.Shows("RankPop"), withinSeconds: 60);
        game.Run(seconds: 1);
        return game;
    }
}
