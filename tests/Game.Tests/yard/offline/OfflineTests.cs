/*
 * Time away is simulated by restarting, minimising or crashing the game under a controlled clock,
 * and the reward, the boost timers and the daily counters are read afterwards. The shared save
 * starts with no gold and three stars, so balances show directly what a claim paid or cost.
 * Restart and Minimise take the length of the absence, whereas Crash tests what had been saved
 * before it.
 */
namespace Fortyard.Game.Tests;

public sealed class OfflineTests
{
    /// <summary>The best tank deals 8 / 1.5 a second, and a hit point pays 2.</summary>
    const float GoldPerMinute = 640;

    static readonly Saves Save = Saves.PastTutorial.WithGold(0).With(Saved.Star, 3);

    /// <summary>
    /// One second short of five minutes earns nothing. 36000 seconds are 600 minutes, of which 180
    /// are paid, and a clock set back earns nothing.
    /// </summary>
    [Theory]
    [InlineData(299, 0)]
    [InlineData(300, 5)]
    [InlineData(36000, 180)]
    [InlineData(-36000, 0)]
    public void An_absence_earns_from_five_minutes_on_and_for_three_hours_at_most(int secondsAway, int minutesPaid)
    {
        using var game = TestGame.Start(Save);

        game.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(minutesPaid > 0, OfflineReward.Instance.IsShowing);
        Assert.Equal(minutesPaid * GoldPerMinute, OfflineReward.Instance.offlineGoldInt);
    }

    /// <summary>
    /// Ten minutes are worth 6400. The stars double that for three stars, and the video pays ten
    /// thirds of it, about 21333.
    /// </summary>
    [Theory]
    [InlineData("Claim", 6400, 3)]
    [InlineData("Stars", 12800, 0)]
    [InlineData("Video", 21333, 3)]
    public void Each_claim_pays_its_amount_once(string claim, float gold, int starsLeft)
    {
        using var game = TestGame.Start(Save);
        game.Minimise(TimeSpan.FromMinutes(10));
        game.Run(seconds: 0.5);

        game.Player.Tap("Offline/" + claim);
        // The restart would offer the reward again if the claim had not cleared it from the save.
        game.Restart();

        Assert.Equal(gold, Gold.Balance, 2.0);
        Assert.Equal((starsLeft, false), (Diamond.Balance, OfflineReward.Instance.IsShowing));
    }

    [Fact]
    public void A_refused_claim_leaves_the_popup_open()
    {
        using var game = TestGame.Start(Save.With(Saved.Star, 2));
        game.Restart(TimeSpan.FromMinutes(10));
        ScriptedBridge.Install(ScriptedBridge.Skipped);
        game.Run(seconds: 0.5);

        game.Player.Tap("Offline/Stars");
        game.Player.Tap("Offline/Video");

        Assert.Equal((true, 2, 0f), (OfflineReward.Instance.IsShowing, Diamond.Balance, Gold.Balance));
    }

    [Fact]
    public void Unclaimed_gold_outlasts_a_quit_and_a_crash_without_costing_the_boost_twice()
    {
        using var game = TestGame.Start(Save.With(Saved.AutoMergeTime, 1000));

        game.Restart(TimeSpan.FromMinutes(10));
        game.Restart();
        game.Crash();

        Assert.Equal(10 * GoldPerMinute, OfflineReward.Instance.offlineGoldInt);
        // The ten minutes take 600 seconds off the boost once, leaving 400; the second restart and
        // the crash must not take them again.
        Assert.Equal(400, AutoMergePop.Instance.remainTime);
    }

    [Fact]
    public void A_game_that_is_closed_while_minimised_has_been_away_since_it_was_minimised()
    {
        using var game = TestGame.Start(Save.With(Saved.AutoMergeTime, 1000));

        game.World.SetAppPaused(true);
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Restart(TimeSpan.FromMinutes(2));

        // The ten minutes while minimised and the two after closing count as one absence: 12
        // minutes of gold, and 1000 - 720 = 280 seconds of boost.
        Assert.Equal((12 * GoldPerMinute, 280), (OfflineReward.Instance.offlineGoldInt, AutoMergePop.Instance.remainTime));
    }

    [Fact]
    public void Time_played_before_a_crash_is_not_time_away()
    {
        using var game = TestGame.Start(Save.With(Saved.MoneyTimeInt, 1000));
        // 400 seconds is more than the five minutes that earn a reward, so play mistaken for
        // absence would open the popup.
        game.Run(seconds: 400);

        game.Crash();

        Assert.False(OfflineReward.Instance.IsShowing);
        Assert.InRange(Timer.Instance.moneyTimeInt, 595, 600);
    }

    [Theory]
    [InlineData("-8584343812854775808", true, false)]
    [InlineData("-8584343812854775808", false, true)]
    [InlineData("yesterday", false, false)]
    public void Nothing_is_earned_in_the_challenge_or_from_a_garbled_stamp(string stamp, bool fromChallenge, bool earns)
    {
        // The same stamp earns only without the challenge flag, and the flag must be down
        // afterwards in all three cases. A stamp that is not a number earns nothing and must not
        // stop the start.
        using var game = TestGame.Start(Save.With(Saved.OfflineTime, stamp).With(Saved.FromChallenge, fromChallenge));

        Assert.Equal((earns, false), (OfflineReward.Instance.IsShowing, Saved.FromChallenge.Value));
    }

    [Theory]
    [InlineData(2025, 365, true)]
    [InlineData(2026, 68, true)]
    [InlineData(2026, 69, false)]
    [InlineData(2026, 80, false)]
    public void The_daily_counters_start_afresh_only_on_a_later_day(int year, int day, bool resets)
    {
        // Day 365 of 2025 is earlier than day 69 of 2026, so the year has to weigh before the day.
        // A saved day equal to or later than today resets nothing.
        using var game = TestGame.Start(Save.With(Saved.Year, year).With(Saved.DayOfYear, day).With(Saved.RemainChallenge, 0));

        Assert.Equal((resets, resets ? 3 : 0), (Saved.NewDay.Value, Saved.RemainChallenge.Value));
    }
}
