/*
 * Covers two ways to gain from the star panel: the daily gift, which pays stars for videos, and
 * the exchange of stars for gold. Both are driven by repeated taps, and the final balances show
 * what the taps may yield in total.
 */
namespace Fortyard.Game.Tests;

public sealed class StarPanelTests
{
    [Fact]
    public void The_star_gift_pays_eighty_one_stars_a_day()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.DragGuide, false));
        game.Player.Tap("MoreStars");
        game.Player.Tap("StarPanel/Gift");

        // TryTap lets the loop go on once the button can no longer be tapped, so the sum is the
        // day's total whichever tap was the last to pay.
        for (var tap = 0; tap < 12; tap++)
            game.Player.TryTap("StarGift/Video");
        Assert.Equal(81, Diamond.Balance);
        Assert.Contains("RECEIVED", game.Texts);

        game.Minimise(TimeSpan.FromDays(1));
        Assert.Contains("0/2", game.Texts);
    }

    /// <summary>
    /// Confirm is tapped twice on one entry. With 6 typed, the first exchange takes 6 and the
    /// second only the 4 that are left, 10 in all for 9600 gold; 3x counts as 3 both times, which
    /// makes 6.
    /// </summary>
    [Theory]
    [InlineData("6", 10)]
    [InlineData("999", 10)]
    [InlineData("3x", 6)]
    [InlineData("x", 0)]
    public void Two_exchanges_in_a_row_never_spend_more_stars_than_there_are(string typed, int spent)
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithRank(1).With(Saved.Star, 10).WithGold(0));
        game.Player.Tap("StarCounter");
        game.Player.Tap("StarPanel/Exchange");

        game.Player.Tap("ExchangePop/Amount");
        game.Player.Type(typed);
        game.Player.TryTap("ExchangePop/Confirm");
        game.Player.TryTap("ExchangePop/Confirm");

        Assert.Equal(10 - spent, Diamond.Balance);
        Assert.Equal(spent * 960, Gold.Balance, 1.0);
    }
}
