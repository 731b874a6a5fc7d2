/*
 * Plays the duel against a rival from the lobby to the payout, and checks how it lives beside the
 * field's waves, boss, sweep and offline reward. A test starts a game from a save, then lets a
 * Duellist enter, fight, await the result and leave, in that order; some call Battle.Instance
 * directly to skip the lobby or to force a result. Scores, stars and unlocks are read from Saved
 * and Diamond, which are static, so values to compare are noted before the step that changes them.
 */
namespace Fortyard.Game.Tests;

public class DuelTests
{
    /// <summary>
    /// The yard has a level 10 tank at the back and five in front, and the entry to the duel is
    /// already unlocked.
    /// </summary>
    static readonly Saves Ready = WithFrontRow(10, 10, 10, 10, 10).With(Saved.BattleUnlock, true);

    [Theory]
    [InlineData(200)]
    [InlineData(1000)]
    [InlineData(2000)]
    public void The_same_row_as_the_rivals_wins_by_brisk_tapping(int integral)
    {
        using var game = TestGame.Start(WithFrontRow().With(Saved.PlayerIntegral, integral));
        var duellist = new Duellist(game);
        duellist.Enter();
        // Copies the rival's tanks slot by slot, so that the tapping and not the tanks decides the
        // duel.
        foreach (var (index, gun) in BattleFort.Instance.RivalGuns.Index())
            BattleFort.Instance.GenerateFort(index, gun.fortLv);

        duellist.AwaitBricks();
        // The clock starts once bricks are there, so the 12 to 40 seconds of game time cover the
        // fight without the matching.
        var start = Time.Now;
        duellist.Fight();

        Assert.InRange(Time.Now - start, 12, 40);
        Assert.True(duellist.AwaitResult());
    }

    [Fact]
    public void A_win_and_then_a_duel_without_a_tap_are_both_settled_and_the_field_runs_on()
    {
        using var game = TestGame.Start(Ready);
        var duellist = new Duellist(game);
        game.RunUntil(() => BrickGenerate.Instance.Zombies.Count > 0);

        duellist.Enter();
        duellist.Fight();
        Assert.True(duellist.AwaitResult());
        Assert.Empty(BrickGenerate.Instance.Zombies);
        // Read after the result but before leaving, so the 1 to 3 stars below must be credited on
        // the way out.
        var starsBefore = Diamond.Balance;
        duellist.Leave();
        var (stars, integral) = (Diamond.Balance, Saved.PlayerIntegral.Value);
        Assert.InRange(stars - starsBefore, 1, 3);
        Assert.InRange(integral, 210, 224);
        Assert.Empty(BattleFort.Instance.Guns.Concat(BattleFort.Instance.RivalGuns));

        // The second duel is left without a tap, so it is lost: the stars stand still and the
        // score falls by 11 to 20.
        duellist.Enter();
        game.RunUntil(() => BattleAlarm.Instance.isAlarm);
        // The duel has an alarm of its own, and the one of the field must stay quiet meanwhile.
        Assert.False(Alarm.Instance.isAlarm);
        Assert.False(duellist.AwaitResult());
        duellist.Leave();
        Assert.Equal(stars, Diamond.Balance);
        Assert.InRange(Saved.PlayerIntegral.Value - integral, -20, -11);

        game.Player.Tap("BattlePop/Close");
        game.RunUntil(() => BrickGenerate.Instance.Zombies.Count > 0);
        // The count of open popups must be back at zero after two duels and the closed lobby, and
        // the front row must still hold its five tanks.
        Assert.Equal(0, Gold.Instance.popCount);
        Assert.True(game.Shows("BattleUI/Battle"));
        Assert.Equal([10, 10, 10, 10, 10], game.YardLevels[10..]);
    }

    [Fact]
    public void Cancelled_matching_starts_no_duel()
    {
        using var game = TestGame.Start(Ready);

        game.Player.Tap("BattleUI/Battle");
        game.Player.Tap("BattlePop/Fight");
        game.Player.Tap("MatchPop/Cancel");
        // Play runs on for four seconds after the cancel, so that a start still pending in that
        // time would show.
        game.Run(seconds: 4);

        Assert.False(Battle.IsOn);
        Assert.Equal(["BattlePop"], game.Popups);
    }

    [Fact]
    public void Only_the_front_row_fights_each_tank_in_its_own_place()
    {
        using var game = TestGame.Start(WithFrontRow(0, 7, 0, 9, 0));

        new Duellist(game).Enter();

        // Empty slots stay empty instead of closing up: 7 stands second and 9 fourth. The level 10
        // tank at the back of the yard must not turn up here.
        Assert.Equal([null, 7, null, 9, null],
            BattleFort.Instance.plantform.Select(slot => slot.GetInChildren<ShootBall3D>()?.fortLv));
    }

    /// <summary>
    /// The tank at the back does not count: with front levels 0 and 0 the warning shows, while a
    /// single level 7 tank in front is enough to silence it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(7, false)]
    public void The_lobby_warns_of_an_empty_front_row(int level, bool warns)
    {
        using var game = TestGame.Start(WithFrontRow(0, level).With(Saved.BattleUnlock, true));

        game.Player.Tap("BattleUI/Battle");

        Assert.Equal(warns, game.Texts.Contains(LanguageManager.Translate("BattleFrontRowEmpty")));
    }

    [Fact]
    public void The_rivals_row_is_valid_at_any_score()
    {
        using var game = TestGame.Start(Ready);

        // Scores run from -41 to 2949 in steps of ten, and a huge one tests the upper limits.
        foreach (var integral in Enumerable.Range(-5, 300).Select(step => step * 10 + 9).Append(1_000_000_000))
        {
            var (main, escort) = (BattleFort.MainLevel(integral), BattleFort.Escort(integral));
            Assert.InRange(main, 10, FortTable.TopLevel);
            Assert.All(escort, level => Assert.InRange(level, 0, main));
            // The escort's levels add up to a tenth of the score less ten, but at least 10 and at
            // most four times the main level. For 449 that is 44 - 10 = 34, under the limit of 4 *
            // 14 = 56; for -41 it is raised from -14 to 10.
            Assert.Equal(Math.Clamp(integral / 10 - 10, 10, 4 * main), escort.Sum());
        }

        Assert.Equal(14, BattleFort.MainLevel(449));
    }

    [Theory]
    [InlineData(0.93f, false)]
    [InlineData(0.94f, true)]
    [InlineData(0.96f, false)]
    public void The_tap_that_fills_the_gauge_doubles_the_damage_until_it_has_drained(float gauge, bool catchesFire)
    {
        using var game = StartFight(Ready);
        var area = BattleTargetingSelf.Instance;
        // One gun can speak for all five, because the front row of Ready is level 10 throughout.
        var atk = BattleFort.Instance.Guns.First().Atk;

        // The first press starts from the given gauge and its balls are thrown away. The five
        // balls measured are those of the second press, one for each gun, and carry double damage
        // only in the 0.94 case.
        PKSlider.Instance.downBowFloat = gauge;
        area.OnPress();
        Balls.Clear();
        area.OnPress();

        Assert.Equal(Enumerable.Repeat(catchesFire ? 2 * atk : atk, 5),
            Balls.Parent.Children.Select(ball => ball.Get<BallAtk>()!.atk));
        // After 3.2 seconds the power must be gone, and the tap that follows must not bring it
        // back.
        game.Run(seconds: 3.2);
        area.OnPress();
        Assert.False(Battle.IsPowerOn);
    }

    [Fact]
    public void Bricks_take_turns_grow_harder_and_mind_only_their_own_sides_balls()
    {
        using var game = StartFight(Ready);
        // This query is lazy and runs afresh at each use, so the later checks also see bricks made
        // after this line.
        var bricks = BattleBrickGenerate.Instance.parent.Children.Select(node => node.Get<BattleBrick>()!);
        var first = FortTable.Power(10) / 5;

        game.Run(seconds: 0.3);
        Assert.Equal([true, false, true, false], bricks.Take(4).Select(brick => brick.moveToMe));
        game.Run(seconds: 3);

        // Distinct yields the values in the order they are met, so this also shows that the
        // tougher bricks come later: first, then half as much again.
        Assert.Equal([first, first * 1.5f], bricks.Where(brick => brick.moveToMe).Select(brick => brick.healthInt).Distinct());
        // Nobody taps in this test, so the bricks on the player's side pile up, while the rival's
        // shots thin out the other side.
        Assert.InRange(bricks.Count(brick => brick.moveToMe), 33, 34);
        Assert.True(bricks.Count(brick => !brick.moveToMe) < 30);
    }

    [Theory]
    [InlineData("quit", 0.5)]
    [InlineData("quit", 2)]
    [InlineData("crash", 2)]
    [InlineData("confirm", 2)]
    public void A_duel_ends_once_and_pays_once_however_its_result_is_left(string way, double afterSeconds)
    {
        using var game = StartFight(Ready);

        // The second call contradicts the first on purpose: only the win may count, or the score
        // would miss the range below.
        Battle.Instance.Settle(win: true);
        Battle.Instance.Settle(win: false);
        game.Run(afterSeconds);
        if (way == "confirm")
            new Duellist(game).Leave();
        if (way == "crash")
            game.Crash();
        // Each way ends in a restart. For "quit" it follows directly, so the reward must arrive
        // although the result was never confirmed.
        game.Restart();

        Assert.InRange(Saved.PlayerIntegral.Value, 210, 224);
        Assert.InRange(Saved.BattleStar.Value, 1, 3);
        // The opening balance is read from the save itself, so the gain is compared with the stars
        // counted for the day and a double payment would show.
        Assert.Equal(Saved.BattleStar.Value, Diamond.Balance - Saved.Star.Read(Ready.ToStore()));
    }

    [Theory]
    [InlineData("boss", 0.1)]
    [InlineData("boss", 6)]
    [InlineData("sweep", 0.1)]
    public void A_duel_ends_what_it_cuts_into_and_the_waves_come_back_after_it(string cutShort, double afterSeconds)
    {
        using var game = TestGame.Start(WithFrontRow().With(Saved.BattleUnlock, true).WithRank(20));
        var duellist = new Duellist(game);
        if (cutShort == "boss")
            BossChallenge.Instance.DoBossChallenge();
        else
            LaserCleaner.Instance.StartClear();
        game.Run(afterSeconds);
        // Makes sure that the boss or the sweep is still under way, as otherwise the duel would
        // have nothing to cut short.
        Assert.True(BossChallenge.Instance.inChallenge || LaserCleaner.Instance.inClear);

        Battle.Instance.EnterGauntlet();
        // Who wins does not matter here, so the outcome is dropped.
        duellist.AwaitResult();
        Assert.Empty(BrickGenerate.Instance.Zombies);
        Assert.False(BossChallenge.Instance.inChallenge || LaserCleaner.Instance.inClear);
        duellist.Leave();
        game.Player.Tap("BattlePop/Close");

        game.RunUntil(() => BrickGenerate.Instance.Zombies.Count > 0);
        // The interrupted boss must not count as a failed challenge, nor change the league of 20.
        Assert.Equal((20, false), (Saved.League.Value, BossChallenge.Instance.CheckBossChallengeFailed()));
    }

    [Fact]
    public void Time_away_in_mid_duel_holds_the_bricks_until_its_gold_is_claimed()
    {
        using var game = StartFight(Ready);

        game.Minimise(TimeSpan.FromMinutes(10));
        game.Run(seconds: 20);
        // With the offline gold unclaimed, twenty seconds of play must not decide the duel; after
        // the claim it can be fought and won as usual.
        Assert.True(Battle.Instance.IsUndecided);
        OfflineReward.Instance.GetOfflineReward();

        var duellist = new Duellist(game);
        duellist.Fight();
        Assert.True(duellist.AwaitResult());
    }

    [Fact]
    public void Past_the_daily_cap_a_win_pays_no_stars_and_says_so()
    {
        using var game = StartFight(Ready.With(Saved.BattleStar, BattleSettle.DailyStarCap));
        var (duellist, stars) = (new Duellist(game), Diamond.Balance);

        Battle.Instance.Settle(win: true);
        duellist.AwaitResult();
        Assert.Contains("Today's reward is full", game.Texts);
        duellist.Leave();

        Assert.Equal(stars, Diamond.Balance);
        // The day's count goes on rising past the cap, although the balance does not.
        Assert.InRange(Saved.BattleStar.Value, 51, 53);
    }

    [Fact]
    public void The_entry_appears_with_the_sixth_level()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(5, 5));
        Assert.False(game.Shows("BattleUI"));

        // Dragging one level 5 tank onto the other merges them into the sixth level.
        game.Player.Drag(game.Slot(0), game.Slot(1));

        game.RunUntil(() => game.Shows("BattleUI/Battle"), withinSeconds: 5);
    }

    [Fact]
    public void A_refused_invitation_brings_the_entry_and_an_accepted_one_ends_back_on_the_field()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(3).WithRank(20));
        var duellist = new Duellist(game);

        game.RunUntil(() => game.Shows("Field/Invitation"), withinSeconds: 151);
        game.Player.Tap("Field/Invitation");
        game.Player.Tap("GauntletPop/Reject");
        game.RunUntil(() => game.Shows("BattleUI/Battle"), withinSeconds: 1);
        // Refusing shows the entry without setting the unlock flag; the flag is set by the time
        // the accepted duel has been left.
        Assert.False(Saved.BattleUnlock.Value);

        game.RunUntil(() => game.Shows("Field/Invitation"), withinSeconds: 350);
        game.Player.Tap("Field/Invitation");
        game.Player.Tap("GauntletPop/Accept");
        duellist.AwaitResult();
        duellist.Leave();

        Assert.True(Saved.BattleUnlock.Value);
        Assert.Empty(game.Popups);
        Assert.Equal(0, Gold.Instance.popCount);
    }

    /// <summary>
    /// Slot 0 gets a level 10 tank and slots 1 to 9 stay empty, so the given levels begin at slot
    /// 10, the front row. With no levels the front row is empty.
    /// </summary>
    static Saves WithFrontRow(params int[] levels) => Saves.PastTutorial.WithYard([10, .. new int[9], .. levels]);

    /// <summary>
    /// Returns with bricks on the field and the duel undecided. The caller owns the game and must
    /// dispose of it.
    /// </summary>
    static TestGame StartFight(Saves save)
    {
        var game = TestGame.Start(save);
        var duellist = new Duellist(game);
        duellist.Enter();
        duellist.AwaitBricks();
        return game;
    }
}
