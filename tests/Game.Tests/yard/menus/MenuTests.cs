/*
 * The menus are driven by taps and held drags, then judged by the popups open, the pause state,
 * the texts shown and the camera position. Gold.Instance.popCount has to agree with the popups
 * really open, and the drawer counts as one of them although it does not pause the game.
 */
namespace Fortyard.Game.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_drawer_counts_once_without_pausing_and_its_speed_up_entry_works()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        game.Player.Tap("MenuButton");
        Assert.Equal((1, false), (Gold.Instance.popCount, GamePause.IsPaused));
        Assert.False(game.Shows("TestGift"));

        game.Player.Tap("Drawer/SpeedUp");
        Assert.Equal(["SpeedUp"], game.Popups);
        game.Player.Tap("SpeedUp/Close");

        // The point is taken once, so all three taps land on the same spot whatever opens or
        // closes there in between.
        var button = game.Player.PointOf(game.Find("MenuButton"));
        for (var tap = 0; tap < 3; tap++)
            game.Player.TapAt(button);
        game.Run(seconds: 1);
        Assert.Equal(game.Popups.Count(), Gold.Instance.popCount);
    }

    [Fact]
    public void Quit_asks_the_host_to_end()
    {
        using var game = TestGame.Start(Saves.PastTutorial);

        game.Player.Tap("MenuButton");
        game.Player.Tap("Drawer/Quit");

        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void The_player_panel_adds_up_the_bonuses()
    {
        using var game = TestGame.Start(Saves.PastTutorial
            .With(Saved.DownLevel, 2).With(Saved.RankAdditionDiscount, 3).With(Saved.PointAdd, 1.6f).With(Saved.UpLevel, 3));

        game.Player.Tap(nameof(SideEntry.Player));

        Assert.Contains("8.0%", game.Texts);
        Assert.Contains("70.0%", game.Texts);
    }

    [Fact]
    public void The_camera_scrolls_from_bare_ground_only_and_comes_all_the_way_back()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(1));
        game.Run(seconds: 1);
        var (scroll, home) = (ScrollView3D.Instance, game.World.Stage.Camera.Node.Position);

        // A hold that begins on a tank, an empty slot or a button must leave the scroll offset at
        // zero, because only bare ground starts a scroll.
        Hold(game.Player.PointOf(game.Slot(0)), pull: 300);
        Hold(game.Player.PointOf(game.Slot(7)), pull: 300);
        Hold(game.Player.PointOf(game.Find("RecruitButton")), pull: 300);
        Assert.Equal(0, scroll.Offset);

        Hold(new Vector2(0, 100), pull: 300);
        Assert.Equal(scroll.cameraEndPos, game.World.Stage.Camera.Node.Position);
        Hold(new Vector2(0, -100), pull: -300);
        Assert.Equal(home, game.World.Stage.Camera.Node.Position);

        void Hold(Vector2 from, float pull)
        {
            game.Player.Press(from);
            game.Player.MoveTo(from + new Vector2(0, pull));
            // The finger stays down for this half second, so the camera moves during the hold and
            // not after the release.
            game.Run(seconds: 0.5);
            game.Player.Release();
        }
    }
}
