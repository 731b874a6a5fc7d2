/*
 * Plays the festival event in a running game, from the tap on Hud/Festival to the popup that pays
 * its stars, and sets it against what else may happen meanwhile: waves, a change of rank and the
 * boss. The tests share the save Armed, in which the Guoqing flag is set, and start a game of
 * their own from it. How long the event lasts depends on the tanks' shooting, so a test that sees
 * it through waits for a condition, with 120 game seconds as the limit.
 */
namespace Fortyard.Game.Tests;

public sealed class FestivalTests
{
    static readonly Saves Armed = Saves.PastTutorial.WithYard(8, 7, 9, 8).With(Saved.Guoqing, true);

    [Fact]
    public void The_waves_pause_while_the_tanks_clear_both_pictures_and_every_counted_star_is_paid()
    {
        using var game = TestGame.Start(Armed);
        game.Run(seconds: 3);

        game.Player.Tap("Hud/Festival");
        // Stops at whichever comes first, so a zombie that appears during the event ends the wait
        // with no popup open, and the check of Popups below fails.
        game.RunUntil(() => game.Shows("FestivalPop") || BrickGenerate.Instance.Zombies.Count > 0, withinSeconds: 120);
        game.Run(seconds: 3);

        Assert.Equal(["FestivalPop"], game.Popups);
        Assert.InRange(Diamond.Balance, 15, 45);
        Assert.Contains($"+{Diamond.Balance}", game.Texts);
        Assert.NotEmpty(BrickGenerate.Instance.Zombies);
        Assert.False(game.Shows("Hud/Festival"));
    }

    [Fact]
    public void A_step_down_during_the_event_leaves_its_bricks_and_their_stars_to_the_player()
    {
        using var game = TestGame.Start(Armed.WithRank(3));
        ScriptedBridge.Install(ScriptedBridge.Watched);
        game.Player.Tap("Hud/Festival");
        game.Run(seconds: 2);
        game.Player.Tap("LeagueBar");
        game.Player.Tap("SuggestPop/Down");
        // Counted while the confirmation is still open, so that the next count shows what the
        // change of rank does to the bricks.
        var standing = EventBricks(game);

        game.Player.Tap("DowngradePop/Confirm");
        game.RunUntil(() => Saved.League.Value == 2);
        Assert.Equal(standing, EventBricks(game));

        game.RunUntil(() => game.Shows("FestivalPop"), withinSeconds: 120);
        game.Run(seconds: 3);
        Assert.InRange(Diamond.Balance, 15, 45);
        Assert.Contains($"+{Diamond.Balance}", game.Texts);
    }

    [Fact]
    public void A_bar_that_fills_during_the_event_calls_the_boss_only_after_it()
    {
        using var game = TestGame.Start(Armed);
        game.Player.Tap("Hud/Festival");

        Progress.Instance.UpdateValue(League.leagueTarget[0]);
        Assert.False(BossChallenge.Instance.inChallenge);

        game.RunUntil(() => !GuoQing.Instance.IsUnderWay, withinSeconds: 120);
        // Checked without a further step: the boss has to begin no later than the step on which
        // the event ends.
        Assert.True(BossChallenge.Instance.inChallenge);
    }

    [Fact]
    public void An_event_that_is_cut_short_leaves_nothing_behind()
    {
        using var game = TestGame.Start(Armed);
        game.Player.Tap("Hud/Festival");

        GuoQing.Instance.Abandon();
        game.Run(seconds: 2);

        Assert.False(game.Shows("Brick_guoqing") || game.Shows("FestivalPop") || GuoQing.Instance.IsUnderWay);
    }

    static int EventBricks(TestGame game) => game.Shown().Count(node => node.Get<BrickGuoQing>() is not null);
}
