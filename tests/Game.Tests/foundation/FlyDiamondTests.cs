/*
 * Follows rewards from the moment they are granted until they reach the balance. DestroyBrick pays
 * after a delay, while DestroyTrash and DestroyBoss start from a slot of the yard. The tests step
 * the clock, start the buff, or end the scene while a payment is still due, then read the saved
 * balances.
 */
namespace Fortyard.Game.Tests;

public sealed class FlyDiamondTests
{
    /// <summary>
    /// The buff multiplies gold by five, so 100 pays 500, but the league credit stays at 50. The
    /// credit depends on the rank instead: 100 gives 50 at rank 8 and 1 at rank 25.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true, 8, false, 4, 0)]
    [InlineData(100, false, 8, false, 100, 50)]
    [InlineData(100, false, 25, false, 100, 1)]
    [InlineData(100, false, 8, true, 500, 50)]
    public void A_delayed_grant_pays_gold_with_the_buff_and_credits_the_bar_without_it(
        float reward, bool divide, int rank, bool buff, float gold, float credit)
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithRank(rank).WithGold(0));
        if (buff)
            FlyDiamond.Instance.StartAddtionBuff();

        FlyDiamond.Instance.DestroyBrick(reward, updateProgress: true, divide);
        game.Run(seconds: 0.4);
        // Still unpaid after 0.4 seconds; the payment falls before 1.1.
        Assert.Equal(0, Gold.Balance);
        game.Run(seconds: 0.7);

        Assert.Equal((gold, credit), (Gold.Balance, Saved.LeagueProgress.Value));
    }

    [Fact]
    public void A_buff_raises_the_grants_already_on_their_way_even_through_a_crash_but_not_flying_coins()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithGold(0));
        FlyDiamond.Instance.DestroyBrick(100, updateProgress: false, divide: false);
        FlyDiamond.Instance.DestroyTrash(game.Slot(0), 2, divide: true);
        FlyDiamond.Instance.StartAddtionBuff();

        game.Crash();
        game.Run(seconds: 0.1);

        // The brick's 100 becomes 500, and the coins add a plain 8; with the buff they would have
        // added 40.
        Assert.Equal(508, Gold.Balance);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("crash")]
    [InlineData("scene")]
    public void What_is_on_its_way_is_paid_exactly_once_however_the_scene_ends(string end)
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithGold(0));
        FlyDiamond.Instance.DestroyBrick(25, updateProgress: false, divide: true);
        FlyDiamond.Instance.DestroyBoss(game.Slot(0), 2);

        if (end == "scene")
            game.World.Scenes.Load(Scenes.Challenge);
        else if (end == "quit")
            game.Restart();
        else
            game.Crash();
        game.Run(seconds: 3);
        // A second crash, after the payment, would pay again if a settled grant were still stored
        // as due.
        game.Crash();

        Assert.Equal((100f, 2), (Gold.Balance, Diamond.Balance));
    }
}
