/*
 * The shop is opened on prepared saves, and its rows, prices, free videos, level-up offers and
 * cards are tested through the buttons a player would tap. What was bought is read from the yard
 * levels, gold, stars and purchase counters, in several tests after a crash so that only saved
 * results count. ScriptedBridge stands in for the advertising side and lets a test decide when and
 * how a video ends. Fort names count levels from 1, but counters and price indexes count from 0.
 */
namespace Fortyard.Game.Tests;

public sealed class ShopTests
{
    static readonly Saves Rich = Saves.PastTutorial.With(Saved.MaxFortLv, 10).WithGold(1e6f).With(Saved.Star, 7);

    /// <summary>Rows are written from level 1 on: Coin, Diamond, AD, Invalid, Locked.</summary>
    [Theory]
    [InlineData(1, false, 0, "CDDLLLLLLLL")]
    [InlineData(5, true, 0, "CDDIILLLLLL")]
    [InlineData(10, true, 5, "CCCCCADDIIL")]
    [InlineData(10, false, 5, "CCCCACDDIIL")]
    [InlineData(6, false, 6, "CCDDIILLLLL")]
    public void The_best_level_decides_how_each_row_can_be_had(int best, bool freeBuy, int randomIndex, string rows)
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.MaxFortLv, best).With(Saved.FreeBuy, freeBuy)
            .With(Saved.FreeBuyRandom, randomIndex > 0).With(Saved.FreeBuyRandomIndex, randomIndex));

        game.Player.Tap("RecruitButton");

        // Only as many rows are compared as the string has letters. With best level 10 and a free
        // buy, levels 1 to 5 cost gold, 6 is a video, 7 and 8 cost stars, 9 and 10 cannot be had,
        // and 11 is locked. At best level 5 the free buy produces no video row.
        Assert.Equal(rows, string.Concat(ShopManager.Instance.forts.Take(rows.Length).Select(row => row.Kind.ToString()[0])));
    }

    [Fact]
    public void Gold_stars_and_a_video_each_buy_their_row_and_only_gold_raises_a_price()
    {
        using var game = TestGame.Start(Rich.With(Saved.FreeBuy, true));
        game.Player.Tap("RecruitButton");

        game.Player.Tap("Shop/Fort3/CoinBtn");
        // The raised price is 4650 * 1.175 = 5463.75, shown rounded.
        Assert.Contains("5,464", game.Texts);
        game.Player.Tap("Shop/Fort7/DiamondBtn");
        // The level 7 tank leaves three stars, which do not pay for level 8, so this tap must
        // place nothing.
        game.Player.Tap("Shop/Fort8/DiamondBtn");
        game.Player.Tap("Shop/Fort6/AdBtn");
        Assert.Empty(game.Popups);
        game.Crash();

        Assert.Equal([3, 7, 6, 0], game.YardLevels[..4]);
        Assert.Equal((1e6f - 4650, 3, false), (Gold.Balance, Diamond.Balance, Saved.FreeBuy.Value));
        // Index 2 is level 3, the one bought with gold; the purchases by stars and video leave
        // their counters at zero.
        Assert.Equal([2], Saved.BuyTimes.Index().Where(count => count.Item.Value > 0).Select(count => count.Index));
    }

    [Fact]
    public void A_full_yard_buys_nothing()
    {
        using var game = TestGame.Start(Rich.WithYard([.. Enumerable.Repeat(10, 15)]));
        game.Player.Tap("RecruitButton");

        game.Player.Tap("Shop/Fort6/CoinBtn");
        game.Player.Tap("Shop/Fort7/DiamondBtn");

        Assert.Equal((1e6f, 7, true), (Gold.Balance, Diamond.Balance, game.Shows("fullTip")));
    }

    [Fact]
    public void A_free_row_stays_on_offer_if_the_yard_fills_up_during_its_video()
    {
        using var game = TestGame.Start(Rich.WithYard([.. Enumerable.Repeat(10, 14)]).With(Saved.FreeBuy, true));
        // Without an ending the video stays open until EndAd, which gives the test time to fill
        // the last free slot with a level 5 tank.
        var java = ScriptedBridge.Install(adEnding: null);
        game.Player.Tap("RecruitButton");
        game.Player.Tap("Shop/Fort6/AdBtn");

        game.Player.Tap("Shop/Fort5/CoinBtn");
        java.EndAd(ScriptedBridge.Watched);
        game.Run(seconds: 1);

        Assert.Equal((5, true), (game.YardLevels[14], game.Shows("Shop/Fort6/AdBtn")));
    }

    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(6, 2)]
    public void A_free_row_pays_one_tank_however_often_it_is_tapped_and_however_late_its_videos_answer(
        double secondsBetweenTaps, int videos)
    {
        using var game = TestGame.Start(Rich.With(Saved.FreeBuy, true));
        var java = ScriptedBridge.Install(adEnding: null);
        game.Player.Tap("RecruitButton");
        // Opening the shop may already have shown ads, so only those after this count belong to
        // the row.
        var interstitials = java.Ads.Count;

        game.Player.Tap("Shop/Fort6/AdBtn");
        game.Run(secondsBetweenTaps);
        game.Player.Tap("Shop/Fort6/AdBtn");
        // The videos are answered oldest first, one second apart. After a gap of 6 seconds two are
        // pending, and the second answer must not pay another tank.
        for (var ad = interstitials; ad < java.Ads.Count; ad++)
        {
            java.EndAd(ScriptedBridge.Watched, ad: ad);
            game.Run(seconds: 1);
        }

        Assert.Equal(videos, java.Ads.Count - interstitials);
        Assert.Equal([6, 0], game.YardLevels[..2]);
    }

    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(10, 0, 0)]
    [InlineData(10, 40, 1)]
    [InlineData(20, 0, 10)]
    public void The_best_buy_is_the_level_that_merges_up_for_the_least_gold(int best, int firstLevelPurchases, int index)
    {
        using var game = TestGame.Start(Rich.With(Saved.MaxFortLv, best).With(Saved.BuyTimes[0], firstLevelPurchases));

        // The result is an index, so 0 means level 1. After 40 purchases at 7 percent each, level
        // 1 costs about 1497, and two of them cost more than one level 2 at 1500, which moves the
        // choice to index 1.
        Assert.Equal(index, ShopManager.GetPerfectFort());
    }

    [Theory]
    [InlineData("Stars", 7, 2)]
    [InlineData("Video", 7, 7)]
    [InlineData("Close", 6, 7)]
    public void The_sixth_low_purchase_offers_the_next_level_at_the_same_gold_price(string answer, int placed, int starsLeft)
    {
        using var game = TestGame.Start(Rich.With(Saved.FortLevelUp, 5));
        // The price is read before the purchase raises it. Index 5 is level 6, which stays the
        // level paid for and counted even when level 7 is placed.
        var price = ShopManager.fortCurPrice(5);
        game.Player.Tap("RecruitButton");

        game.Player.Tap("Shop/Fort6/CoinBtn");
        game.Player.Tap("LevelUpOffer/" + answer);
        game.Crash();

        Assert.Equal((placed, starsLeft, 1), (game.YardLevels[0], Diamond.Balance, Saved.BuyTimes[5].Value));
        Assert.Equal(1e6 - price, Gold.Balance, 1.0);
    }

    [Fact]
    public void A_card_is_sold_once_and_only_for_gold_that_is_there()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithGold(50000));
        game.Player.Tap("UpgradeButton");

        game.Player.Tap("Cards1/Attack/Buy");
        Assert.False(game.Player.TryTap("Cards1/Discount/Buy"));
        // The button already refuses the tap, so the purchase is also called directly to show that
        // the ladder checks the gold itself. The first card took 46000 of the 50000.
        CardLadder.Discount.Buy(1);

        Assert.Equal((4000f, 2, 1), (Gold.Balance, Saved.UpLevel.Value, Saved.DownLevel.Value));
        Assert.True(game.Shows("Cards1/Attack/Owned") && game.Shows("Cards2/Attack/Buy"));
    }

    [Theory]
    [InlineData(4649, 0)]
    [InlineData(4650, 3)]
    public void The_fixed_level_button_spends_only_gold_that_is_there(float gold, int placed)
    {
        using var game = TestGame.Start(Rich.WithGold(gold));
        var button = game.World.Stage.Canvas.PriceButton("Fixed", Theme.Green, (0, 0, 200, 80), Icons.Coin, out var price);
        button.OnTap(button.Node.Add(new VipPurchase(3, price)).OnPurchaseBtn);

        game.Player.Tap("Fixed");

        // One gold short buys nothing and costs nothing, while the exact price of 4650 is enough
        // and leaves zero.
        Assert.Equal((placed, placed > 0 ? 0 : gold), (game.YardLevels[0], Gold.Balance));
    }
}
