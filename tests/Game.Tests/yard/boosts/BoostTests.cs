/*
 * Checks the two timed boosts, speed-up and auto merge: how time is bought or given, how it runs
 * down and what the boost does meanwhile. One step is worth 180 seconds and costs 3 stars, and the
 * time left stays under an hour. The seconds are kept in the save, so time spent away from the
 * game counts as well.
 */
namespace Fortyard.Game.Tests;

public sealed class BoostTests
{
    static readonly Saves Save = Saves.PastTutorial.With(Saved.Star, 10);

    [Fact]
    public void A_bought_speed_up_runs_through_a_pause_and_a_crash_and_then_ends()
    {
        using var game = TestGame.Start(Save.WithYard(1));
        game.Player.Tap("SpeedUpButton");
        game.Run(seconds: 0.5);

        game.Player.Tap("SpeedUp/Stars");
        Assert.Contains("02:59", game.Texts);
        game.Run(seconds: 30);
        game.Crash(away: TimeSpan.FromSeconds(100));
        Assert.Equal((7, 0.5f), (Diamond.Balance, ShootShop3D.Instance.speed));

        // 30 seconds of play, 100 away and these 45 make 175 of the 180; the 6 below bring it to
        // 181, past the end.
        game.Run(seconds: 45);
        Assert.True(ShootShop3D.Instance.speedUp);
        game.Run(seconds: 6);
        Assert.False(ShootShop3D.Instance.speedUp);
    }

    /// <summary>
    /// A step is 180 seconds: from 3419 it leads to 3599 and is sold for 3 stars, while from 3420
    /// it would make 3600 and is refused.
    /// </summary>
    [Theory]
    [InlineData(3419, 7)]
    [InlineData(3420, 10)]
    [InlineData(3421, 10)]
    public void No_step_is_sold_that_would_reach_the_hour(int secondsLeft, int starsLeft)
    {
        using var game = TestGame.Start(Save.With(Saved.AutoMergeTime, secondsLeft));

        AutoMergePop.Instance.OnStarBtn();

        Assert.Equal(starsLeft, Diamond.Balance);
    }

    /// <summary>
    /// Unlike a purchase, a reward is never turned away near the top. One stored second decides
    /// between the two outcomes: 3301 gets an ordinary step and ends at 3479, 3302 is filled up to
    /// 3599.
    /// </summary>
    [Theory]
    [InlineData(0, 179)]
    [InlineData(3301, 3479)]
    [InlineData(3302, 3599)]
    public void A_reward_adds_a_step_or_fills_a_nearly_full_boost(int stored, int after)
    {
        using var game = TestGame.Start(Save.With(Saved.MoneyTimeInt, stored));

        SpeedUpPop.Instance.Day3CheckIn();

        Assert.Equal(after, Timer.Instance.moneyTimeInt);
    }

    [Fact]
    public void A_boost_that_ran_out_while_minimised_ends_at_once()
    {
        using var game = TestGame.Start(Save.With(Saved.MoneyTimeInt, 100));

        game.Minimise(TimeSpan.FromMinutes(4));
        game.Run(seconds: 2.1);

        Assert.False(ShootShop3D.Instance.speedUp);
    }

    [Fact]
    public void Auto_merge_takes_one_pair_at_a_time_and_leaves_top_tanks_and_the_one_in_hand()
    {
        using var game = TestGame.Start(Save.WithYard(50, 50, 2, 5, 5, 2, 9, 9).With(Saved.AutoMergeTime, 100));
        // The tank has to have come to rest in its slot before it can be picked up.
        game.RunUntil(() => Plantform3D.Instance.goState[7] == SlotState.Idle);
        game.Player.Press(game.Player.PointOf(game.Slot(7)));

        game.RunUntil(() => game.YardLevels[2] == 3);
        // The 2s merge first, being the lowest pair, and the result stays in the earlier slot. The
        // 5s must still be apart at this moment, which shows that pairs go one by one.
        Assert.Equal([50, 50, 3, 5, 5, 0, 9, 9], game.YardLevels[..8]);
        game.Run(seconds: 5);
        // The 9s stay because one of them is in hand, the 50s because there is no higher level.
        Assert.Equal([50, 50, 3, 6, 0, 0, 9, 9], game.YardLevels[..8]);
    }

    [Fact]
    public void The_lesson_gives_one_free_step_and_lets_play_go_on()
    {
        using var game = TestGame.Start(Save.With(Saved.SpeedUpGuide, false));
        GuideManager.Instance.SpeedUpGuide();
        game.Run(seconds: 0.5);

        game.Player.Tap("SpeedUpButton");
        game.Player.Tap("SpeedUp/Free");
        Assert.Equal((true, true, false), (Saved.SpeedUpGuide.Value, ShootShop3D.Instance.speedUp, GamePause.IsPaused));

        game.Player.Tap("SpeedUpButton");
        Assert.False(game.Shows("SpeedUp/Free"));
    }
}
