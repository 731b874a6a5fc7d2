/*
 * Leads players through the tutorial steps and checks when a step starts, what its mask lets
 * through, whether it pauses the game and how it ends. GuideManager runs one step at a time, read
 * here through Running, and a step that is asked for too early waits its turn. Saved flags such as
 * MergeGuide record what has been learnt, so a test picks its lesson by clearing flags in the
 * save. The waves are held back during the first lesson, which is why the appearance of zombies
 * serves as the sign that play has gone on.
 */
namespace Fortyard.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Fills all 15 slots. The lowest level, 2, stands in slots 6 and 7, and the trash test relies
    /// on both the place and the pair.
    /// </summary>
    static readonly Saves FullYard = Saves.PastTutorial.WithYard(8, 7, 6, 5, 4, 3, 2, 2, 3, 3, 4, 5, 6, 7, 8);

    static GuideStep Running => GuideManager.Instance.Running;

    /// <summary>
    /// Both rows expect the same course. With restarts, Expect reloads the game before it looks, so
    /// the step has to be worked out again from the save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_is_led_to_buy_two_tanks_and_merge_them_even_across_restarts(bool restarts)
    {
        using var game = TestGame.Start(Saves.Fresh);
        for (var tank = 0; tank < 2; tank++)
        {
            Expect(GuideStep.Buy);
            Assert.False(game.Player.CanReach(game.Find("RecruitButton")));
            game.Player.Tap("BuyButton");
        }

        Expect(GuideStep.Merge);
        Assert.True(game.Shows(nameof(MergeFinger)));
        Assert.False(game.Player.CanReach(game.Find("BuyButton")));
        // Slot 7 is empty and the can would normally take a tank, so both drops would do something
        // if the merge step did not turn them away.
        foreach (var elsewhere in new[] { game.Slot(7), game.Find("trashcan") })
        {
            game.Player.Drag(game.Slot(0), elsewhere);
            game.Run(seconds: 0.5);
        }
        Assert.Equal([1, 1, 0], game.YardLevels[..3]);
        Assert.Empty(BrickGenerate.Instance.Zombies);

        game.Player.Drag(game.Slot(0), game.Slot(1));
        game.Run(seconds: 3.5);
        game.Player.Tap("MergePop(Clone)/Close");
        game.Run(seconds: 4);
        // TryTap, because the check-in popup need not be there.
        game.Player.TryTap("CheckInPop/Close");

        Assert.Equal(GuideStep.None, Running);
        Assert.True(Saved.MergeGuide.Value && Saved.DragGuide.Value);
        game.RunUntil(() => BrickGenerate.Instance.Zombies.Count > 0, withinSeconds: 10);

        void Expect(GuideStep step)
        {
            if (restarts)
                game.Restart();
            game.Run(seconds: 1);
            Assert.Equal(step, Running);
        }
    }

    /// <summary>
    /// Ways to spoil the step: no gold; 150 gold, which pays the first tank at 100 but not the
    /// second at 107; a full yard of 15 different levels, where nothing can be bought or merged;
    /// and merging already learnt while buying is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(150, 0, false)]
    [InlineData(1000, 15, false)]
    [InlineData(1000, 0, true)]
    public void A_save_on_which_the_buy_step_cannot_go_as_planned_is_not_stuck_in_it(float gold, int tanks, bool hasMerged)
    {
        using var game = TestGame.Start(Saves.PastTutorial
            .WithYard([.. Enumerable.Range(1, tanks)]).WithGold(gold).With(Saved.BuyGuide, 0).With(Saved.MergeGuide, hasMerged));

        for (var tap = 0; tap < 2; tap++)
        {
            game.Run(seconds: 0.5);
            game.Player.Tap("BuyButton");
        }

        // This wait is the check itself: the lesson must be over and a wave on the field within
        // ten seconds.
        game.RunUntil(() => !FirstLesson.IsOn && BrickGenerate.Instance.Zombies.Count > 0, withinSeconds: 10);
    }

    [Fact]
    public void A_merge_step_without_two_equal_tanks_ends_by_itself()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.MergeGuide, false).WithYard(1, 2));

        game.RunUntil(() => BrickGenerate.Instance.Zombies.Count > 0, withinSeconds: 10);

        Assert.False(game.Shows(RaycastDetect.MaskName));
    }

    /// <summary>
    /// Auto merge and trash are both unlearnt, so at level 7 the full yard must start neither of
    /// them on this tap, and at level 8 auto merge goes first. The game is paused exactly when a
    /// step runs.
    /// </summary>
    [Theory]
    [InlineData(7, GuideStep.None)]
    [InlineData(8, GuideStep.AutoMerge)]
    public void A_full_yard_teaches_auto_merge_from_level_eight(int best, GuideStep step)
    {
        using var game =
            TestGame.Start(FullYard.With(Saved.AutoGuide, false).With(Saved.TrashGuide, false).With(Saved.MaxFortLv, best));

        game.Player.Tap("BuyButton");

        Assert.Equal((step, step != GuideStep.None), (Running, GamePause.IsPaused));
    }

    [Fact]
    public void The_trash_step_pauses_the_game_and_takes_only_a_drop_on_the_can()
    {
        using var game = TestGame.Start(FullYard.With(Saved.TrashGuide, false));
        game.Player.Tap("BuyButton");
        Assert.False(GamePause.IsPaused, "Tanks that are still coming out must not be frozen.");

        game.Run(seconds: 1.5);
        game.Player.Tap("BuyButton");
        // Slot 6 is the first of the two that hold the lowest level, 2.
        Assert.Equal(Plantform3D.Instance.plantforms_go[6], GuideManager.Instance.trashStart);

        // Both slots hold level 2, so outside the step this drop would merge them; slot 7 staying
        // at 2, and not 3, shows that it was refused.
        game.Player.Drag(game.Slot(6), game.Slot(7));
        game.Run(seconds: 0.5);
        Assert.Equal((GuideStep.Trash, true, 2), (Running, GamePause.IsPaused, game.YardLevels[7]));

        game.Player.Drag(game.Slot(6), game.Find("trashcan"));
        game.Run(seconds: 0.5);
        game.Player.Tap("Sell");

        Assert.Equal((GuideStep.None, false, 0), (Running, GamePause.IsPaused, game.YardLevels[6]));
        Assert.True(Saved.TrashGuide.Value);
    }

    [Fact]
    public void Steps_wait_for_a_popup_and_for_each_other()
    {
        using var game = TestGame.Start(Saves.Middle.With(Saved.SpeedUpGuide, false).With(Saved.AutoGuide, false));
        var guide = GuideManager.Instance;
        game.Player.Tap("RecruitButton");

        // Both steps are asked for while the shop covers the field, and their order here is the
        // order in which they run later.
        guide.SpeedUpGuide();
        guide.AutoGuide();
        game.Run(seconds: 1);
        Assert.Equal(GuideStep.None, Running);

        ShootShop3D.Instance.OnShopBackBtn();
        game.Run(seconds: 1);
        Assert.Equal((GuideStep.SpeedUp, true), (Running, GamePause.IsPaused));

        guide.StopSpeedUpGuide();
        // One step is enough for the next lesson to take over, and the pause carries on from one
        // to the other.
        game.Step();
        Assert.Equal((GuideStep.AutoMerge, true), (Running, GamePause.IsPaused));
    }

    [Fact]
    public void A_step_whose_target_is_out_of_sight_pauses_nothing_and_lapses_once_it_is_learnt()
    {
        using var game = TestGame.Start(Saves.Middle.With(Saved.SpeedUpGuide, false));
        MainHud.Instance.Field.Hide();

        GuideManager.Instance.SpeedUpGuide();
        game.Run(seconds: 1);
        Assert.False(GamePause.IsPaused);

        // Marked as learnt while the request still waits, so that showing the target again must
        // drop the request and not start the step.
        Saved.SpeedUpGuide.Value = true;
        MainHud.Instance.Field.Show();
        game.Run(seconds: 1);
        Assert.Equal(GuideStep.None, Running);
    }

    [Fact]
    public void The_mask_follows_a_moving_target_and_without_one_takes_every_tap()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var (guide, button) = (GuideManager.Instance, game.Find("BuyButton"));
        guide.BuyGuide();

        button.LocalPosition += new Vector3(0, 600, 0);
        game.Step();
        Assert.True(game.Player.CanReach(button));

        // The buy step has to end first, since a step that is asked for during another one only
        // waits. AimGuide gives the mask no target, so the button that was reachable a moment ago
        // is now covered.
        guide.StopBuyGuide();
        guide.AimGuide();
        Assert.False(game.Player.CanReach(button));
    }
}
