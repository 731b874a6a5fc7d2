/*
 * Opens, taps and closes popups and checks the shared popCount and the pause that depends on it.
 * Counted builds the popups, and game.Run gives closing ones time to finish.
 */
namespace Fortyard.Game.Tests;

public sealed class PopupTests
{
    [Fact]
    public void Opening_or_closing_twice_counts_once_and_play_resumes_only_after_the_last_popup()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var (first, second) = (Counted("First"), Counted("Second"));

        first.Open();
        first.Open();
        second.Open();
        // Three calls to Open, but two popups: the repeated one adds nothing.
        Assert.Equal(2, Gold.Instance.popCount);

        first.Close();
        first.Close();
        game.Run(seconds: 1);
        Assert.Equal((1, true), (Gold.Instance.popCount, GamePause.IsPaused));

        game.Player.Tap("Second/Close");
        Assert.Equal((0, false), (Gold.Instance.popCount, GamePause.IsPaused));
    }

    [Fact]
    public void A_closing_popup_takes_no_second_tap_and_can_be_opened_again_at_once()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var (popup, claims) = (Counted("Prize"), 0);
        // The handlers run in the order they were added, so a tap first counts the claim and then
        // closes the popup.
        popup.Panel.Button("Claim", Theme.Green, (0, 0, 300, 90), "Claim").OnTap(() => claims++).OnTap(popup.Close);
        popup.Open();
        game.Run(seconds: 1);

        // The point is taken while the popup is open, so the second tap hits the same place during
        // the closing.
        var button = game.Player.PointOf(game.Find("Prize/Claim"));
        game.Player.TapAt(button);
        game.Player.TapAt(button);
        popup.Open();
        game.Run(seconds: 1);

        Assert.Equal((1, 1, true), (claims, Gold.Instance.popCount, popup.IsOpen));
    }

    static Popup Counted(string name)
    {
        var popup = Dialogs.Dialog(name, "Claim", 500, 400);
        popup.Counts = true;
        popup.CloseButton(popup.Close);
        return popup;
    }
}
