/*
 * Covers the buy bar: which level it offers, what a purchase costs and stores, and why one is
 * refused. A level 1 tank costs 100 at first and 7 percent more after each purchase, counted in
 * BuyTimes. The level on offer follows from the best level reached and the gold in hand. Several
 * tests crash the game straight after buying, so that only what was saved at the moment of
 * purchase is left to check.
 */
namespace Fortyard.Game.Tests;

public sealed class BuyBarTests
{
    [Fact]
    public void Tanks_land_on_the_first_free_slots_get_dearer_and_survive_a_crash()
    {
        // 207 is exactly 100 plus 107, the first two prices; the third is 100 × 1.07², or 114.49.
        // Slot 1 is taken, so the tanks land in 0 and 2.
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(0, 2).WithGold(207));

        game.Player.Tap("BuyButton");
        game.Player.Tap("BuyButton");
        game.Crash();

        Assert.Equal([1, 2, 1, 0], game.YardLevels[..4]);
        Assert.Equal(0, Gold.Balance);
        Assert.Equal(114.49f, ShootShop3D.Instance.curPrice, tolerance: 0.01f);
    }

    [Fact]
    public void A_double_tap_buys_one_tank()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var button = game.Player.PointOf(game.Find("BuyButton"));

        // Two calls of Tap buy two tanks in the test above; TapAt on a point fixed beforehand is
        // what makes these a double tap.
        game.Player.TapAt(button);
        game.Player.TapAt(button);

        Assert.Equal([1, 0], game.YardLevels[..2]);
    }

    /// <summary>
    /// The highest level on offer is four below the best and the lowest of the three is two below
    /// that, but never under 1. Best 10 gives 6, 5 or 4, and with too little gold for any of them 4
    /// is shown disabled. Best 6 gives 2 from 1500 gold on; best 5 leaves only 1, however much gold
    /// there is.
    /// </summary>
    [Theory]
    [InlineData(10, 140_000, 6, true)]
    [InlineData(10, 45_000, 5, true)]
    [InlineData(10, 15_000, 4, true)]
    [InlineData(10, 5_000, 4, false)]
    [InlineData(6, 1_500, 2, true)]
    [InlineData(6, 1_499, 1, true)]
    [InlineData(5, 1e9f, 1, true)]
    public void The_bar_offers_the_best_of_three_levels_that_the_gold_covers(int best, float gold, int offered, bool affordable)
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.MaxFortLv, best).WithGold(gold));

        Assert.Equal(offered, ShootShop3D.Instance.quickBuyIndex + 1);
        Assert.Equal(affordable, ShootShop3D.Instance.quickBuyBtn.Interactable);
    }

    [Theory]
    [InlineData(0, 99, "Not enough gold", "buyAlarm(Clone)")]
    [InlineData(15, 1000, "The yard is full", "fullAlarm(Clone)")]
    public void A_refused_purchase_says_why_and_changes_nothing(int tanks, float gold, string reason, string alarm)
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard([.. Enumerable.Repeat(1, tanks)]).WithGold(gold));

        game.Player.TapAt(game.Player.PointOf(game.Find("BuyButton")));

        Assert.Contains(reason, game.Texts);
        Assert.True(game.Shows(alarm));
        // The tanks are all level 1, so the sum of the levels is also their number.
        Assert.Equal((tanks, gold, 0), (game.YardLevels.Sum(), Gold.Balance, Saved.BuyTimes[0].Value));
        game.RunUntil(() => !game.Shows(alarm), withinSeconds: 1);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_sixth_purchase_far_below_the_best_level_opens_the_offer(int best, bool opens)
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.MaxFortLv, best));

        for (var tap = 0; tap < 6; tap++)
            game.Player.Tap("BuyButton");

        Assert.Equal(opens, game.Popups.Any());
        // The offer takes the place of the sixth purchase, which leaves five tanks; the counter
        // stands at 0 in both cases.
        Assert.Equal((opens ? 5 : 6, 0), (game.YardLevels.Sum(), Saved.FortLevelUp.Value));
    }

    [Fact]
    public void An_accepted_offer_is_for_the_level_and_price_at_which_it_opened()
    {
        var save = Saves.PastTutorial.With(Saved.MaxFortLv, 6).With(Saved.FortLevelUp, 5).With(Saved.Star, 5);
        using var game = TestGame.Start(save);
        game.Player.Tap("BuyButton");

        // FortLevelUp was stored as 5, so the tap above opened the offer, at level 1 for 100 gold.
        // With 10,000 gold the bar would now move on to level 2, but the offer must still give its
        // own tank one level up, for 100: 9900 is left and the purchase counts for level 1.
        Gold.Instance.GetGold(9000);
        FortLevelUp.Instance.OnDiamondBtn();
        game.Crash();

        Assert.Equal((2, 9900f, 1), (game.YardLevels[0], Gold.Balance, Saved.BuyTimes[0].Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_D_wipes_the_save_only_in_debug(bool debug)
    {
        using var game = TestGame.Start(Saves.Middle, new TestSetup { Launch = new LaunchOptions { Debug = debug } });

        game.Player.PressKey(Key.D);

        Assert.Equal(!debug, Saved.MaxFortLv.Exists);
    }
}
