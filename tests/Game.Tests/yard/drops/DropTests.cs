/*
 * Checks tanks that arrive without being bought: the timed drop, batches from events and crates.
 * PackageManager keeps the number still owed in saveNumber and hands tanks out as slots come free,
 * so nothing is lost when the yard is full or the game restarts.
 */
namespace Fortyard.Game.Tests;

public sealed class DropTests
{
    /// <summary>
    /// One tank falls, so the sum of the yard is its level: ten below the best, as in 16 to 6 and
    /// 50 to 40, but at least 1.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(16, true, 6)]
    [InlineData(50, true, 40)]
    [InlineData(1, false, 0)]
    public void A_tank_drops_after_twenty_seconds_once_merging_is_learnt_and_is_stored(int best, bool learnt, int dropped)
    {
        using var game = TestGame.Start(Saves.PastTutorial
            .With(Saved.MaxFortLv, best).With(Saved.MergeGuide, learnt).With(Saved.BuyGuide, learnt ? 2 : 0));

        game.Run(seconds: 20.1);
        game.Crash();

        Assert.Equal(dropped, game.YardLevels.Sum());
    }

    [Fact]
    public void Batches_add_up_and_what_a_full_yard_cannot_take_is_still_owed_after_a_restart()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard([.. Enumerable.Repeat(2, 13)]).With(Saved.MaxFortLv, 3));

        PackageManager.Instance.GenerateByEvent();
        PackageManager.Instance.GenerateByEvent();
        game.Run(seconds: 2);
        game.Restart();
        game.Run(seconds: 1);
        // Two batches of 4 make 8, and the two free slots of 15 took 2 of them.
        Assert.Equal(6, PackageManager.Instance.saveNumber);

        // The merge empties slot 0, and one owed tank of level 1 moves in.
        game.Player.Drag(game.Slot(0), game.Slot(1));
        game.Run(seconds: 1);
        Assert.Equal((1, 5), (game.YardLevels[0], PackageManager.Instance.saveNumber));
    }

    [Fact]
    public void A_small_crate_opens_by_itself_and_a_big_one_pays_four_tanks_for_a_video()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        DropsLayout.PlaceSmallCrate(slot: 0, level: 5);
        game.Run(seconds: 8.1);
        DropsLayout.PlaceBigCrate(slot: 1);

        game.Player.Tap("BigPackage");
        game.Player.Tap("BigCrate/Video");
        game.Run(seconds: 2);

        // The test ends after about ten seconds, well before the timed drop at twenty could add a
        // tank of its own.
        Assert.Equal([5, 1, 1, 1, 1], game.YardLevels.Where(level => level > 0));
    }
}
