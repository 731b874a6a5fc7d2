/*
 * Tests the flat yard, a second scene that works on the same saved slots as the main one. Games
 * start through FlatGame, which waits until the tanks are out, and Carry drags a tank and lets the
 * move finish. Slots 10 to 14 are the shooting slots; older saves kept those tanks in
 * PlantformShoot, and they are moved over at the start. YardLevels gives the yard as the game has
 * it and Stored what the save holds, so comparing them shows whether the two agree.
 */
namespace Fortyard.Game.Tests;

public sealed class FlatYardTests
{
    static readonly Saves Save = Saves.PastTutorial;

    static int[] Stored => [.. Saved.Plantform.Select(slot => slot.Value)];

    [Fact]
    public void A_yard_arranged_in_either_scene_is_found_unchanged_in_the_other()
    {
        using var game = FlatGame.Start(Save.WithYard(3, 3, 5, 6));

        game.Carry(0, 1);
        // The first drag merged two 3s into a 4 in slot 1. This one moves the 5 to the empty slot
        // 14, and the next drops the 6 on it, where unequal tanks change places: the 5 ends in
        // slot 3.
        game.Carry(2, 14);
        game.Carry(3, 14);
        int[] arranged = [0, 4, 0, 5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 6];
        Assert.Equal(arranged, game.YardLevels);

        Enter(game, Scenes.Main);
        Assert.Equal(arranged, game.YardLevels);
        game.Carry(1, 10);

        Enter(game, Scenes.Yard2D);
        Assert.Equal([0, 0, 0, 5, 0, 0, 0, 0, 0, 0, 4, 0, 0, 0, 6], game.YardLevels);
    }

    /// <summary>
    /// Level 50 is the highest, so even the equal tank in plantform1 is no partner. The other
    /// places are the tank's own slot, the field and a button.
    /// </summary>
    [Theory]
    [InlineData("plantform0")]
    [InlineData("plantform1")]
    [InlineData("Target")]
    [InlineData("BuyButton")]
    public void A_tank_dropped_where_nothing_can_come_of_it_goes_back(string place)
    {
        using var game = FlatGame.Start(Save.WithYard(50, 50));

        game.Player.Drag(game.Slot(0), game.Find(place));
        game.Run(seconds: 1);

        Assert.Equal([50, 50, 0], game.YardLevels[..3]);
        Assert.Equal(game.Slot(0).Position, game.Find("plantform0/fort50(Clone)").Position);
        // A slot left in another state after the return could not be used normally again.
        Assert.All(Plantform.Instance.goState, state => Assert.Equal(SlotState.Idle, state));
    }

    [Theory]
    [InlineData(0, 13)]
    [InlineData(13, 0)]
    public void A_tank_from_another_kind_of_slot_meets_its_twin_level_and_at_the_same_size(int from, int to)
    {
        using var game = FlatGame.Start(Save.WithYard(0, 9).WithTank(from, 2).WithTank(to, 2));
        var (carried, twin) = (game.Find($"plantform{from}/Mount"), game.Find($"plantform{to}/Mount"));

        game.Player.Drag(game.Slot(from), game.Slot(to));
        // Short on purpose: the check falls into the merge, while both tanks are still there to
        // compare. Carry would wait until it is over.
        game.Run(seconds: 0.2);

        Assert.Equal(twin.Position.Y, carried.Position.Y, tolerance: 1);
        Assert.Equal(twin.LocalScale, carried.LocalScale);
    }

    [Fact]
    public void A_new_best_level_is_logged_and_celebrated()
    {
        using var game = FlatGame.Start(Save.WithYard(2, 2));

        game.Carry(0, 1);
        game.Run(seconds: 3);
        game.Player.Tap("MergePop(Clone)/Video");
        game.Run(seconds: 2);

        Assert.Equal((3, true, 3), (Saved.MaxFortLv.Value, Saved.FreeBuy.Value, Diamond.Balance));
        // Single, because the new level must be logged once, not again when the popup or the video
        // ends.
        Assert.Single(game.Log.Lines, line => line.Contains("UnlockFort3"));
        Assert.False(GamePause.IsPaused);
    }

    [Fact]
    public void A_tank_in_the_bin_is_kept_or_sold_for_the_price_of_its_level()
    {
        using var game = FlatGame.Start(Save.WithTank(10, 2).WithGold(0));

        DropInBinAndTap("Keep");
        // Firing shows that the kept tank is back at work in its shooting slot, and not merely in
        // the save.
        Assert.NotEmpty(game.WatchShots(seconds: 2));

        DropInBinAndTap("Sell");
        Assert.Equal((1500, 0), (Gold.Balance, Stored[10]));

        void DropInBinAndTap(string answer)
        {
            game.Player.Drag(game.Slot(10), game.Find("trashcan"));
            game.Run(seconds: 0.5);
            game.Player.Tap(answer);
        }
    }

    [Fact]
    public void The_tanks_of_an_old_save_move_in_without_harming_any_that_are_there()
    {
        using var game = FlatGame.Start(Save.WithTank(10, 9)
            .With(Saved.PlantformShoot[0], 4).With(Saved.PlantformShoot[1], 5).With(Saved.PlantformShoot[2], 7));

        // Old place n belongs to slot 10 + n, so the 5 and the 7 go to 11 and 12. Slot 10 already
        // holds a 9, and the 4 meant for it takes 13, the first that the others leave free.
        Assert.Equal([9, 5, 7, 4, 0], Stored[10..]);
        Assert.Equal(Stored, game.YardLevels);
        Assert.All(Saved.PlantformShoot, old => Assert.Equal(0, old.Value));
    }

    [Fact]
    public void An_old_tank_for_which_there_is_no_room_stays_stored()
    {
        using var game = FlatGame.Start(Save.WithYard([0, .. Enumerable.Repeat(1, 14)])
            .With(Saved.PlantformShoot[3], 6).With(Saved.PlantformShoot[4], 8));

        // Slot 0 is the only free one. The 6 comes first and gets it, though it is no shooting
        // slot; the 8 keeps its old place in the save, so it is not lost.
        Assert.Equal([6, .. Enumerable.Repeat(1, 14)], Stored);
        Assert.Equal((0, 8), (Saved.PlantformShoot[3].Value, Saved.PlantformShoot[4].Value));
    }

    [Fact]
    public void A_new_player_is_led_through_buying_merging_and_manning_a_shooting_slot_even_across_a_restart()
    {
        using var game = FlatGame.Start(Saves.Fresh);

        game.Player.Tap("BuyButton");
        game.Player.Tap("BuyButton");
        Assert.True(Gates.InStep(GuideStep.Merge));
        game.Carry(0, 1);
        game.Restart();
        game.Run(seconds: 1);

        // Slot 2 is no shooting slot, so this move must leave the drag step open. That it is open
        // at all after the restart shows that it was taken up again from the save.
        game.Carry(1, 2);
        Assert.True(Gates.InStep(GuideStep.Drag));
        game.Carry(2, 13);

        Assert.True(Saved.MergeGuide.Value && Saved.DragGuide.Value);
        Assert.Equal(GuideStep.None, GuideManager.Instance.Running);
    }

    [Fact]
    public void A_drag_step_left_open_ends_with_the_next_merge_on_the_main_screen()
    {
        using var game = TestGame.Start(Save.WithYard(2, 2, 3).With(Saved.DragGuide, false));

        // No shooting slot is involved here: on the main screen the merge alone must mark the step
        // as learnt.
        game.Carry(0, 1);

        Assert.True(Saved.DragGuide.Value);
    }

    /// <summary>
    /// Changes the scene within the running game, with no restart, then gives the tanks a second to
    /// come out before the yard is read or touched.
    /// </summary>
    static void Enter(TestGame game, Scene scene)
    {
        game.World.Scenes.Load(scene);
        game.Run(seconds: 1);
    }
}
