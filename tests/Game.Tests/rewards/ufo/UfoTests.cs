/*
 * Follows the UFO through its flights, its lesson and the bonus it offers. Eventt holds the state
 * of the flight, and the tests either wait for its own timer or start a flight directly. Times are
 * game seconds, so the waits before a check decide which part of a flight it meets.
 */
namespace Fortyard.Game.Tests;

public sealed class UfoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_first_flies_after_fifty_seconds_but_not_before_the_pepper_lesson(bool pepperLearnt)
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.BombGuide, pepperLearnt));

        // The two waits end at 49 and 51 seconds, one on either side of the fifty.
        game.Run(seconds: 49);
        Assert.False(Eventt.Instance.IsFlying);
        game.Run(seconds: 2);

        Assert.Equal(pepperLearnt, Eventt.Instance.IsFlying);
    }

    [Fact]
    public void A_refused_tap_uses_nothing_up_and_the_lesson_waits_until_the_UFO_can_be_tapped()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.UFOGuide, false));
        Eventt.Instance.StartSplineMove();
        game.Player.Tap("MenuButton");
        game.Run(seconds: 9);
        // Called directly because the open drawer lies over the craft. The press must neither
        // start the lesson nor use up the flight, as the same craft is tapped for its bonus
        // further down.
        Eventt.Instance.OnPress();
        Assert.False(Gates.InStep(GuideStep.Ufo));
        game.Player.Tap("Drawer/Close");

        game.RunUntil(() => Gates.InStep(GuideStep.Ufo));
        game.Player.Tap("Ufo/Craft");
        game.Player.Tap("UfoPop/Free");
        game.Run(seconds: 1.5);

        Assert.Equal((4, true, false), (game.YardLevels.Sum(), Saved.UFOGuide.Value, GamePause.IsPaused));
    }

    [Fact]
    public void A_lesson_that_is_still_waiting_when_the_UFO_leaves_does_not_pause_the_game()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithRank(20).With(Saved.UFOGuide, false));
        Eventt.Instance.TestSplineMove();
        // Late enough in the flight that the UFO leaves while the lesson still waits. The second
        // flight then shows whether the old request was kept and would pause the game.
        game.Run(seconds: 23.5);

        Eventt.Instance.TestGudie();
        game.RunUntil(() => !Eventt.Instance.IsFlying);
        Eventt.Instance.TestSplineMove();
        game.Run(seconds: 10);

        Assert.False(GamePause.IsPaused);
    }

    [Fact]
    public void The_patrol_crosses_the_field_and_comes_back()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithRank(20));
        Eventt.Instance.StartMove();

        // Two appearances with a gap between them make a crossing and a return; a wait that runs
        // out is what fails the test.
        foreach (var isSeen in new[] { true, false, true, false })
            game.RunUntil(() => Eventt.Instance.inCamera == isSeen, withinSeconds: 8);
    }

    [Fact]
    public void A_failed_video_leaves_the_bonus_on_offer_and_the_next_flight_follows_its_closing()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithRank(20));
        ScriptedBridge.Install(ScriptedBridge.Failed);
        Eventt.Instance.StartSplineMove();
        game.Run(seconds: 8);

        game.Player.Tap("Ufo/Craft");
        game.Player.Tap("UfoPop/Video");
        // Close can be tapped only if the popup outlived the failed video. The time to the next
        // flight runs from here and ends between 138 and 141 seconds later.
        game.Player.Tap("UfoPop/Close");
        game.Run(seconds: 138);
        Assert.False(Eventt.Instance.IsFlying);

        game.RunUntil(() => Eventt.Instance.IsFlying, withinSeconds: 3);
    }
}
