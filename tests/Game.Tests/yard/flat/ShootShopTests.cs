/*
 * Purchases through the quick buy bar and the shop of the flat game are checked against gold, yard
 * levels and purchase counters. A save fixes the best level, past purchases and card level before
 * the game starts, since these decide what the bar sells and at what price. Purchase counters are
 * indexed from level 1 at 0.
 */
namespace Fortyard.Game.Tests;

public sealed class ShootShopTests
{
    static readonly Saves Rich = Saves.PastTutorial.WithGold(1e6f);

    [Theory]
    [InlineData(5, 1, 100 * 1.07)]
    [InlineData(6, 2, 1500 * 1.175)]
    [InlineData(9, 2, 1500 * 1.175)]
    [InlineData(10, 3, 4650 * 1.175)]
    [InlineData(12, 3, 4650 * 1.175)]
    [InlineData(13, 5, 1500 * 3.1 * 3.1 * 3.1 * 1.175)]
    public void The_bar_sells_by_its_own_ladder_less_the_card_discount(int best, int level, double secondPrice)
    {
        const int HalfPriceCard = 6;
        // One earlier purchase has already raised the price. With a best level of 10 the bar sells
        // level 3 at 4650 * 1.175 = 5463.75, and the card halves that to about 2731.88.
        using var game = FlatGame.Start(
            Rich.With(Saved.MaxFortLv, best).With(Saved.BuyTimes[level - 1], 1).With(Saved.DownLevel, HalfPriceCard));

        game.Player.Tap("BuyButton");

        Assert.Equal((level, 2), (Saved.Plantform[0].Value, Saved.BuyTimes[level - 1].Value));
        Assert.Equal(1e6 - secondPrice / 2, Gold.Balance, tolerance: 1);
    }

    [Fact]
    public void Full_parking_refuses_a_purchase_although_the_shooting_slots_are_free()
    {
        using var game = FlatGame.Start(Rich.WithYard([.. Enumerable.Repeat(1, 10)]));

        game.Player.Tap("BuyButton");

        Assert.True(game.Shows("fullTip"));
        Assert.Equal((1e6f, 10), (Gold.Balance, game.YardLevels.Sum()));
    }

    [Fact]
    public void An_accepted_level_up_offer_places_the_next_level_and_counts_the_offered_one()
    {
        // Five counted purchases make the next one trigger the offer. Level 4 is placed, while the
        // price and the counter stay those of level 3.
        using var game = FlatGame.Start(Rich.With(Saved.MaxFortLv, 10).With(Saved.FortLevelUp, 5));

        game.Player.Tap("BuyButton");
        game.Player.Tap("LevelUpOffer/Video");

        Assert.Equal((4, 1, 0), (game.YardLevels[0], Saved.BuyTimes[2].Value, Saved.FortLevelUp.Value));
        Assert.Equal(1e6f - 4650, Gold.Balance);
    }

    [Fact]
    public void The_shop_sells_into_the_parking_and_leaves_the_screen_as_it_found_it()
    {
        using var game = FlatGame.Start(Saves.PastTutorial.WithGold(150));
        var counter = game.Find("Counters/Gold").Bounds;

        game.Player.Tap("RecruitButton");
        game.Player.Tap("Fort1/CoinBtn");
        Assert.True(GamePause.IsPaused);
        game.Player.Tap("Shop/Close");

        Assert.Equal((1, 50), (game.YardLevels[0], Gold.Balance));
        Assert.Equal(counter, game.Find("Counters/Gold").Bounds);
        // The 50 gold left cannot pay for another level 1 tank, so the quick buy button must be
        // off.
        Assert.False(GamePause.IsPaused || ShootShop.Instance.quickBuyBtn.Interactable);
    }
}
