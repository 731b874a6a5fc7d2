/*
 * Plays through what follows a lost boss fight: the retry button, its ten-second wait, and the
 * things that hide, grey or restore it. Most tests start from Lost, which lets a boss win, and
 * then run game time past the wait. The last test checks the separate cool-down button on a stage
 * of its own.
 */
namespace Fortyard.Game.Tests;

public sealed class BossChallengeTests
{
    [Fact]
    public void After_a_loss_the_full_bar_waits_for_the_retry_button_which_is_ready_after_ten_seconds()
    {
        using var game = Lost();
        Assert.Contains("00:09", game.Texts);

        // More credit on a bar that is already full must not call the boss; only the button may.
        Progress.Instance.UpdateValue(10);
        game.Run(seconds: 9);
        Assert.False(BossChallenge.Instance.inChallenge || game.Player.TryTap("BossRetry"));
        game.Run(seconds: 1.1);
        game.Player.Tap("BossRetry");

        Assert.Equal((true, false), (BossChallenge.Instance.inChallenge, game.Shows("BossRetry")));
    }

    /// <summary>
    /// With 300 s away the wait is long over. With the clock set back by a day, the wait left would
    /// come to more than a day, but it is cut to the interval of 10 s.
    /// </summary>
    [Theory]
    [InlineData(300, 0.1)]
    [InlineData(-86400, 10.1)]
    public void The_retry_button_outlasts_a_restart_and_never_waits_longer_than_its_interval(int secondsAway, double readyAfter)
    {
        using var game = Lost();
        Saved.DragGuide.Value = false;

        game.Restart(TimeSpan.FromSeconds(secondsAway));
        game.Run(readyAfter);

        Assert.True(game.Player.TryTap("BossRetry"));
    }

    [Fact]
    public void A_fight_from_the_panel_hides_the_retry_button_and_one_cut_short_brings_it_back()
    {
        using var game = Lost();

        game.Player.Tap("LeagueBar");
        game.Player.Tap("SuggestPop/Fight");
        game.Player.Tap("UpgradePop/Confirm");
        // Eleven seconds outlast the wait, so the button is hidden because of the fight and not
        // because it isn't ready.
        game.Run(seconds: 11);
        Assert.Equal((true, false), (BossChallenge.Instance.inChallenge, game.Shows("BossRetry")));

        BrickGenerate.Instance.ClearField();
        game.Step();
        Assert.True(game.Player.TryTap("BossRetry"));
    }

    [Fact]
    public void The_retry_button_is_greyed_while_the_national_day_event_has_the_road()
    {
        using var game = Lost();
        BrickGenerate.Instance.GenerateQingzhuBrick();

        game.Run(seconds: 11);

        Assert.False(game.Find("BossRetry").Get<Button>()!.Interactable);
    }

    [Fact]
    public void A_cool_down_button_is_ready_after_ten_minutes()
    {
        using var game = TestGame.Start(Saves.Fresh, new TestSetup { Launch = new() { Scene = Scenes.Challenge.Name } });
        var button = game.World.Stage.Canvas.PriceButton("Cooling", Theme.Blue, (0, 0, 200, 80), Icons.Clock, out var time);
        button.Node.Add(new BossBtnManager(time, button));

        game.Run(seconds: 0.5);
        // After half a second 599.5 s remain, shown rounded down as 9:59.
        Assert.Equal(("9:59", false), (time.Text, button.Interactable));

        game.RunUntil(() => button.Interactable, withinSeconds: 601);
    }

    /// <summary>
    /// The full bar calls the boss at once, and at rank 20 he beats the yard of this save.
    /// </summary>
    static TestGame Lost()
    {
        var game = TestGame.Start(Saves.PastTutorial.WithRank(20).With(Saved.LeagueProgress, float.MaxValue));
        game.RunUntil(() => game.Shows("BossLost"), withinSeconds: 90);
        return game;
    }
}
