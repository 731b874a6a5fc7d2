/*
 * Dragging is tested from the press to the settled yard: merging, swapping, moving, selling and
 * being interrupted halfway. PickUp leaves a tank in the player's hand, Interrupt starts and ends
 * a disturbance, and AssertAllAtWork then waits and checks that slots, scene nodes and labels
 * agree again. Because that wait advances the game, tests that depend on a moment within an
 * animation must act before calling it.
 */
namespace Fortyard.Game.Tests;

public sealed class DraggingTests
{
    /// <summary>
    /// The arrays hold levels by slot, and the tank in slot 0 is dropped on the target. Equal
    /// levels merge in the target slot, so 3 and 3 leave 0 and 4, while different levels swap. An
    /// empty slot just takes the tank, and two tanks of level 50 do not merge.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 9 }, 1, new[] { 0, 4, 9 })]
    [InlineData(new[] { 2, 5, 0 }, 1, new[] { 5, 2, 0 })]
    [InlineData(new[] { 2, 5, 0 }, 2, new[] { 0, 5, 2 })]
    [InlineData(new[] { 2, 2, 0 }, 0, new[] { 2, 2, 0 })]
    [InlineData(new[] { 50, 50, 0 }, 1, new[] { 50, 50, 0 })]
    public void A_dropped_tank_merges_swaps_moves_or_goes_back(int[] before, int target, int[] after)
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(before));

        game.Player.Drag(game.Slot(0), game.Slot(target));

        AssertAllAtWork(game);
        Assert.Empty(game.Popups);
        // The levels are compared after a crash, so the result of the drop must already have
        // reached the save.
        game.Crash();
        Assert.Equal(after, game.YardLevels[..3]);
    }

    [Theory]
    [InlineData(3.5f, 4)]
    [InlineData(-30, 0)]
    public void A_near_miss_counts_as_the_nearest_slot_and_a_wide_one_as_none(float offsetZ, int landsOn)
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(2));
        // The offset is in world units while the player drags in canvas points, hence the camera's
        // conversion. At 3.5 the drop still counts for slot 4, but at -30 no slot is near enough
        // and the tank returns to slot 0.
        var drop = game.World.Stage.Camera.ToCanvas(game.Slot(4).Position + Vector3.UnitZ * offsetZ);

        game.Player.Drag(game.Player.PointOf(game.Slot(0)), drop);

        Assert.Equal(2, game.YardLevels[landsOn]);
    }

    [Fact]
    public void A_tank_in_hand_holds_its_fire_lights_its_twins_and_marks_the_slot_below()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(2, 3, 2, 2));
        var yard = Plantform3D.Instance;

        PickUp(game, 0, carryTo: 7);

        Assert.False(yard.TankAt(0)!.shootBall.shootSwitch);
        // Only slots 2 and 3 light up: slot 0 is the tank in hand, slot 1 holds level 3 and slot 4
        // is empty.
        Assert.Equal([false, false, true, true, false], yard.targetLight[..5].Select(light => light.IsShown));
        Assert.Equal(game.Slot(7).Position, game.Find("DropMark").Position);
        game.Player.Release();
        Assert.False(game.Shows("targetLight") || game.Shows("DropMark"));
    }

    [Fact]
    public void A_tank_that_is_still_coming_out_is_neither_picked_up_nor_merged_with()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(1));
        PickUp(game, 0, carryTo: 1);
        // The new tank lands in slot 1 under the one in hand. No time may pass before the release
        // and the next drag, as both must meet it while it is still coming out.
        Purchase.Place(1);
        game.Player.Release();

        game.Player.Drag(Plantform3D.Instance.plantforms[1], game.Slot(9));

        AssertAllAtWork(game);
        Assert.Equal([1, 1], game.YardLevels[..2]);
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("lesson")]
    [InlineData("duel")]
    [InlineData("minimise")]
    [InlineData("quit")]
    public void An_interrupted_drag_puts_the_tank_back(string interruption)
    {
        // The tank is held over its twin, so a release that still counted after the interruption
        // would show up as a merge to 0 and 3.
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(2, 2));
        PickUp(game, 0, carryTo: 1);

        Interrupt(game, interruption);
        game.Player.Release();

        AssertAllAtWork(game);
        Assert.Equal([2, 2], game.YardLevels[..2]);
    }

    [Theory]
    [InlineData("popup", 0.1, new[] { 0, 3 })]
    [InlineData("duel", 0.1, new[] { 0, 3 })]
    [InlineData("duel", 0.5, new[] { 0, 3 })]
    [InlineData("quit", 0.1, new[] { 2, 2 })]
    [InlineData("quit", 0.5, new[] { 0, 3 })]
    public void An_interrupted_merge_loses_and_strands_nothing(string interruption, double afterSeconds, int[] levels)
    {
        // The level 9 tank keeps level 3 from being a new best, whose celebration would pause the
        // game as well. A quit after 0.1 seconds brings back both tanks, but after 0.5 seconds the
        // merge is kept; the popup and the duel let it finish either way.
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(2, 2, 9));
        game.Player.Drag(game.Slot(0), game.Slot(1));
        game.Run(afterSeconds);

        Interrupt(game, interruption);

        AssertAllAtWork(game);
        Assert.Equal(levels, game.YardLevels[..2]);
    }

    [Theory]
    [InlineData("Sell", 0, 4650)]
    [InlineData("Keep", 3, 0)]
    [InlineData("Close", 3, 0)]
    public void A_tank_dropped_on_the_can_is_sold_only_if_the_player_agrees(string answer, int left, float gain)
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(3).WithGold(0));
        game.Player.Drag(game.Slot(0), game.Find("trashcan"));
        game.Run(seconds: 0.5);
        Assert.True(GamePause.IsPaused);

        game.Player.Tap("TrashcanPop(Clone)/" + answer);
        // Resetting the drag after the answer must change nothing: a sold tank may not return, and
        // a kept one may not be disturbed.
        FortGenerate3D.Instance.ResetDragFort();

        Assert.Equal(gain, Gold.Balance, tolerance: 0.01f);
        Assert.Equal(left, Saved.Plantform[0].Value);
        AssertAllAtWork(game);
    }

    [Fact]
    public void The_speed_up_marks_follow_the_tanks()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(1, 2, 3));
        ShootShop3D.Instance.StartSpeedUp();

        game.Player.Drag(game.Slot(0), game.Slot(1));
        game.Player.Drag(game.Slot(2), game.Slot(3));

        // The first drag swaps slots 0 and 1, and the second moves a tank from slot 2 to the empty
        // slot 3, so the marks must leave slot 2 and appear on slot 3.
        Assert.Equal([true, true, false, true], Plantform3D.Instance.doubleEffects[..4].Select(effect => effect.IsShown));
        ShootShop3D.Instance.StopSpeedUp();
        Assert.False(game.Shows("doubleEffect"));
    }

    /// <summary>
    /// The finger is still down on return, so the caller has to release it or let an interruption
    /// end the drag.
    /// </summary>
    static void PickUp(TestGame game, int slot, int carryTo)
    {
        game.Player.Press(game.Player.PointOf(game.Slot(slot)));
        game.Player.MoveTo(game.Player.PointOf(game.Slot(carryTo)));
        Assert.Equal(SlotState.Dragged, Plantform3D.Instance.goState[slot]);
    }

    static void Interrupt(TestGame game, string how)
    {
        // Both are fetched before the interruption begins. The last case serves "quit" but also
        // catches a misspelt name, which would silently test a restart.
        var (bar, guide) = (ShootShop3D.Instance, GuideManager.Instance);
        (Action Begin, Action End) interruption = how switch
        {
            "popup" => (bar.OnShopBtn, bar.OnShopBackBtn),
            "lesson" => (guide.BombGuide, guide.StopBombGuide),
            "duel" => (Battle.Instance.EnterGauntlet, () => LoseDuel(game)),
            "minimise" => (() => game.Minimise(TimeSpan.Zero), game.Step),
            _ => (() => game.Restart(), game.Step),
        };
        interruption.Begin();
        game.Run(seconds: 1);
        interruption.End();
        game.Run(seconds: 0.5);
    }

    static void LoseDuel(TestGame game)
    {
        var duellist = new Duellist(game);
        // The finger may still be down from PickUp, so it is lifted before the duel is played to
        // its end.
        game.Player.Release();
        Assert.False(duellist.AwaitResult());
        duellist.Leave();
        game.Player.Tap("BattlePop/Close");
    }

    static void AssertAllAtWork(TestGame game)
    {
        game.Run(seconds: 1.5);
        var yard = Plantform3D.Instance;
        Assert.False(GamePause.IsPaused);
        Assert.All(yard.goState, state => Assert.Equal(SlotState.Idle, state));
        // Comparing the yard's tanks with all tagged nodes on the stage finds a tank left behind
        // in the scene as well as one lost from it.
        Assert.Equal(yard.Tanks.ToHashSet(), game.World.Stage.Tagged(Tags.Fort).ToHashSet());
        var labels = CanvasLayers.Instance.Labels.Children.Count(label => label is { Name: "Level(Clone)", IsShown: true });
        Assert.Equal(yard.Tanks.Count(), labels);
        Assert.All(yard.Tanks.Select(node => node.Get<TankMerge3D>()!), tank =>
        {
            Assert.True(tank.shootBall.shootSwitch);
            // A tank must stand on the slot it believes it occupies, at full size and without
            // flash, or a merge or drag animation was cut off halfway.
            Assert.Equal(0, Vector3.Distance(yard.plantforms[tank.plantformIndex].Position, tank.Node.Position), 0.001f);
            Assert.Equal((Vector3.One, 0f), (tank.Node.LocalScale, tank.Node.Flash));
        });
    }
}
