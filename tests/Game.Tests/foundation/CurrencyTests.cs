/*
 * Spends and grants gold and stars on a started game, then compares the balance with the text on
 * screen. The save past the tutorial holds 1000 gold, which the expected figures build on.
 */
namespace Fortyard.Game.Tests;

public sealed class CurrencyTests
{
    /// <summary>
    /// The discount is a percentage: at 20 a price of 100 costs 80 and leaves 920. At 130 the price
    /// would be -30, yet 5 is still charged, leaving 995.
    /// </summary>
    [Theory]
    [InlineData(0, 900)]
    [InlineData(20, 920)]
    [InlineData(130, 995)]
    public void The_rank_discount_lowers_a_payment_but_never_pays_the_player(float discount, float left)
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.RankAdditionDiscount, discount));

        Gold.Instance.UseGold(100);

        Assert.Equal((left, discount), (Gold.Balance, Saved.RankAdditionDiscount.Value));
        Assert.Contains("$" + left.Plain(), game.Texts);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void An_amount_that_is_no_number_leaves_the_balance_alone(float amount)
    {
        using var game = TestGame.Start(Saves.PastTutorial);

        // One NaN taken into the balance would turn later sums into NaN too.
        Gold.Instance.GetGold(amount);
        Gold.Instance.UseGold(amount);

        Assert.Equal("1000", game.Store.GetText(RecorderKey.Gold, "1000"));
        Assert.Contains("$1,000", game.Texts);
    }

    [Fact]
    public void A_balance_beyond_the_last_unit_still_shows_a_figure()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithGold(1e30f));

        // Y stands for 1e24, so 1e30 would need 1,000,000Y, one more than the largest figure
        // shown.
        Assert.Contains("$999,999Y+", game.Texts);
    }

    [Fact]
    public void Stars_that_are_not_there_are_not_spent_and_the_player_is_told()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.Star, 3));

        Assert.False(Diamond.Instance.TrySpend(4));
        Assert.True(game.Shows("starTip"));
        // Spending exactly 3 succeeds only if the refused 4 took nothing.
        Assert.True(Diamond.Instance.TrySpend(3));
        game.Run(seconds: 1.5);

        Assert.Equal(0, Diamond.Balance);
        Assert.False(game.Shows("starTip"));
    }
}
