/*
 * Checks the sunflower's coins: when they can be tapped, that each pays once, that a quit doesn't
 * lose them, and how the boost speeds them up. The save starts with 1000 gold, so the balance
 * shows directly what a coin added.
 */
namespace Fortyard.Game.Tests;

public sealed class SunFlowerTests
{
    const string Coin = "SunFlowerCoin(Clone)";

    /// <summary>At rank 1 and level 1: 5 s of half of 8 / 1.5 hit points a second, each worth half a gold.</summary>
    const float CoinGold = 7;

    static readonly Saves Save = Saves.PastTutorial.WithRank(1);

    [Fact]
    public void A_coin_pays_once_on_a_tap_but_not_before_it_has_grown()
    {
        using var game = TestGame.Start(Save);
        game.RunUntil(() => game.Shows(Coin), withinSeconds: 5.1);
        Assert.False(game.Player.CanReach(game.Find(Coin)));

        game.Run(seconds: 1.2);
        var point = game.Player.PointOf(game.Find(Coin));
        game.Player.TapAt(point);
        // The second tap hits the same point after the coin is taken and must not pay again.
        game.Player.TapAt(point);

        Assert.Equal(1000 + CoinGold, Gold.Balance);
    }

    [Fact]
    public void A_coin_that_lies_there_is_not_lost_to_a_quit()
    {
        using var game = TestGame.Start(Save);
        game.Run(seconds: 6);

        game.Restart();

        Assert.Equal(1000 + CoinGold, Gold.Balance);
    }

    [Fact]
    public void The_boost_drops_five_times_as_many_coins_for_a_minute_and_they_collect_themselves()
    {
        using var game = TestGame.Start(Save);

        SunFlower.Instance.StartCoin5X();
        game.Run(seconds: 60 + 20);

        // One coin a second for a minute makes 60, and the coins after the boost must wait for a
        // tap.
        Assert.InRange(game.Audio.TimesPlayed(Sounds.getSunFlowerCoin), 60, 63);
    }
}
