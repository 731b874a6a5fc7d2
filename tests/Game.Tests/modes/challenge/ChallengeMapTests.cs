/*
 * Checks the map of the challenge: which taps start a level, what a try costs, how the map scrolls
 * and what a pass changes on it. OnMap opens the map with a chosen save, and InLevel goes straight
 * on into the current level. Where a level should not start, Challenge.Instance.IsUnderWay or the
 * missing button shows it.
 */
using static Fortyard.Game.Tests.ChallengeGame;

namespace Fortyard.Game.Tests;

public sealed class ChallengeMapTests
{
    [Fact]
    public void The_button_spends_the_last_try_and_then_asks_for_a_video()
    {
        using var game = OnMap(At(2).With(Saved.RemainChallenge, 1));
        var button = game.Player.PointOf(game.Find("LevelButton"));
        // The same spot is tapped twice in a row. The second tap must neither start another level
        // nor ask for a video, although the last try is already spent.
        game.Player.TapAt(button);
        game.StartByTapAt(button);
        Assert.Equal((2, 0), (Challenge.Instance.curLv, Saved.RemainChallenge.Value));
        game.Win();
        game.Player.Tap("PassPop(Clone)/yes");
        Assert.Contains("0/3", game.Texts);

        // With no video to show, "yes" cannot be tapped and only "no" closes the popup.
        TTADManager.Instance.couldShow = false;
        game.Player.Tap("LevelButton");
        Assert.False(game.Player.TryTap("RetryPop(Clone)/yes"));
        game.Player.Tap("RetryPop(Clone)/no");

        TTADManager.Instance.couldShow = true;
        game.Player.Tap("LevelButton");
        game.StartBy("RetryPop(Clone)/yes");
        Assert.True(game.Shows("Level3"));
        Assert.Empty(game.Popups);
    }

    [Fact]
    public void Only_a_passed_cell_starts_on_a_tap_and_its_replay_costs_nothing_and_pays()
    {
        using var game = OnMap(At(10));
        // None of these may start a level: cell 10 is current but not yet passed, cell 11 is still
        // locked, and on cell 3 the finger slides by three units, which makes it a drag.
        game.StartBy("Cell10");
        game.StartByTapAt(game.Player.PointOf(game.Find("Cell11")));
        var cell = game.Player.PointOf(game.Find("Cell3"));
        game.Player.Drag(cell, cell + new Vector2(3, 0));
        game.Run(seconds: 1);
        Assert.False(Challenge.Instance.IsUnderWay);

        var stars = Diamond.Balance;
        game.StartBy("Cell3");
        game.Win();
        game.Player.Tap("PassPop(Clone)/yes");

        // The replay leaves the current level at 10 and all three tries in place, but pays its 10
        // stars.
        Assert.Equal((10, 3, stars + 10), (Saved.MaxUnLockLv.Value, Saved.RemainChallenge.Value, Diamond.Balance));
    }

    [Fact]
    public void A_level_whose_tank_is_missing_says_so_and_only_the_cheat_starts_it()
    {
        // Level 13 asks for a level 13 tank and the best so far is 12, so the map names the
        // missing tank at cell 13 and hides the button.
        var save = At(13).With(Saved.MaxFortLv, 12);
        using var game = OnMap(save);
        Assert.True(game.Shows("Cell12/owner") && game.Shows("Cell13/unlock/TankWanted"));
        Assert.False(game.Shows("LevelButton") || game.Shows("Cell14/TankWanted"));
        Assert.Contains("Merge a Lv.13 tank to go on", game.Texts);

        using var cheated = OnMap(save.With(Saved.ChallengeCheat, true));
        // Cell 20 lies well beyond the current level, so only the cheat can open it, and it costs
        // no try.
        cheated.StartBy("Cell20");
        Assert.True(cheated.Shows("Level20"));
        Assert.Equal(3, Saved.RemainChallenge.Value);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(540, 1170)]
    [InlineData(1200, 900)]
    public void The_current_cell_is_in_view_and_every_other_can_be_scrolled_to(int width, int height)
    {
        var setup = new TestSetup { Launch = new() { Scene = Scenes.Challenge.Name }, ScreenSize = new(width, height) };
        using var game = TestGame.Start(At(50), setup);
        Assert.True(game.Player.CanReach(game.Find("Cell50")) && game.Player.CanReach(game.Find("Cell46")));

        // The drag begins on a passed cell, which a tap would start; the last check makes sure
        // that neither the drag nor the wheel did so.
        var grip = game.Player.PointOf(game.Find("Cell38"));
        game.Player.Press(grip);
        game.Player.MoveTo(grip - new Vector2(0, 200));
        game.Run(seconds: 2);
        game.Player.Release();
        Assert.True(game.Player.CanReach(game.Find("Cell1")));

        game.World.Input.QueueWheel(-10);
        game.Run(seconds: 1);
        Assert.True(game.Player.CanReach(game.Find("Cell50")));
        Assert.False(Challenge.Instance.IsUnderWay);
    }

    /// <summary>
    /// The factor changes when a stage of twelve is complete: passing 11 leaves it at 1, passing 12
    /// makes it 1.6. Passing 50 keeps the 6.6 earned at 48, because the last stage stops short.
    /// </summary>
    [Theory]
    [InlineData(11, 1)]
    [InlineData(12, 1.6f)]
    [InlineData(48, 6.6f)]
    [InlineData(50, 6.6f)]
    public void A_pass_moves_the_map_on_and_every_twelfth_raises_the_attack(int level, float factor)
    {
        using var game = InLevel(level);

        game.Win();
        game.Player.Tap("PassPop(Clone)/yes");

        Assert.Equal(factor, Saved.PointAdd.Value);
        Assert.Contains($"{level}/50", game.Texts);
        Assert.True(game.Player.CanReach(game.Find($"Cell{level}")) && game.Shows($"Cell{level}/owner"));
        // After the last level there is nothing left to start, so the button is gone.
        Assert.Equal(level < 50, game.Shows("LevelButton"));
    }

    /// <summary>
    /// Without debugging the key leaves the save at level 5; with it the progress falls back to
    /// level 1.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void The_key_that_wipes_the_save_works_only_when_debugging(bool debug, int level)
    {
        using var game = OnMap(At(5), debug);

        game.Player.PressKey(Key.D);

        Assert.Equal(level, Saved.MaxUnLockLv.Value);
    }
}
