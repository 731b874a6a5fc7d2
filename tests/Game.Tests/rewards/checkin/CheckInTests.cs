/*
 * Checks the daily check-in over a full week and the doubled claim, driving a TestGame by taps and
 * comparing balances and saved values.
 */
namespace Fortyard.Game.Tests;

public sealed class CheckInTests
{
    [Fact]
    public void Eight_visits_pay_the_weeks_rewards_in_order_and_begin_again_however_many_days_are_skipped()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithRank(1));
        // Kept as functions because each may only be evaluated after its own visit. Balances add
        // up: 5, then 10, then 40 on the seventh visit, and 45 when the eighth starts the week
        // again.
        Action[] expectations =
        [
            () => Assert.Equal(5, Diamond.Balance),
            () => Assert.Equal(2, Saved.ExtraPepper.Value),
            () => Assert.True(ShootShop3D.Instance.speedUp),
            () => Assert.Equal(5, FlyDiamond.Instance.addtion),
            () => Assert.Equal(10, Diamond.Balance),
            () => Assert.Equal(4, game.YardLevels.Sum() + PackageManager.Instance.saveNumber),
            () => Assert.Equal(40, Diamond.Balance),
            () => Assert.Equal((45, 1), (Diamond.Balance, Saved.CheckInDay.Value)),
        ];

        foreach (var (visit, expectation) in expectations.Index())
        {
            // The gaps run through 1, 2 and 3 days, since visit starts at 0; a skipped day must
            // not cost a reward.
            game.Restart(TimeSpan.FromDays(1 + visit % 3));
            game.Run(seconds: 2);
            Assert.Equal(["Offline"], game.Popups);
            // The check-in popup appears only after this one has been claimed.
            game.Player.Tap("Offline/Claim");
            game.RunUntil(() => game.Shows("CheckInPop"));
            game.Run(seconds: 0.5);
            // Doubling is offered on the visits that pay diamonds: 0, 4 and 6, and again 7, as 7 %
            // 7 is 0.
            Assert.Equal(visit % 7 is 0 or 4 or 6, game.Shows("CheckInPop/Double"));

            game.Player.Tap("CheckInPop/Claim");

            expectation();
            Assert.False(game.Shows("CheckInPop/Claim"));
        }
    }

    [Fact]
    public void A_doubled_claim_pays_twice_the_stars_once_and_puts_out_the_dot()
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.NewDay, true).With(Saved.CheckInDay, 6));
        game.Run(seconds: 2);
        var dot = game.Find("Hud/CheckIn/Bead").Get<Image>()!;
        Assert.True(dot.Enabled);

        game.Player.Tap("CheckInPop/Double");
        // Calls the claim directly after the doubled one. The seventh reward is 30, so the balance
        // must stay at 60 and not reach 90.
        CheckIn.Instance.OnClaimBtn();

        Assert.Equal((60, false), (Diamond.Balance, dot.Enabled));
    }
}
