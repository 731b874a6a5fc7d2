/*
 * Tests the wheel from its odds to its payment. WheelPrize decides the prize and an angle to stop
 * at, TurnTable shows the turn, and Topmost reads back from the screen which prize the wheel
 * points to. Most of the tests start from Save, with 200 stars at rank 1, so that the price of
 * spins and upgrades can be read from the balance.
 */
namespace Fortyard.Game.Tests;

public sealed class WheelTests
{
    static readonly Saves Save = Saves.PastTutorial.WithRank(1).With(Saved.Star, 200);

    [Fact]
    public void Many_draws_keep_to_the_odds()
    {
        var dice = new Dice(7);

        var counts = Enumerable.Range(0, 100_000).CountBy(_ => WheelPrize.Draw(dice).TextKey).ToDictionary();

        (string Prize, int Percent)[] odds =
        [
            ("PrizePeppers", 1), ("PrizeStars", 2), ("PrizeGold", 2),
            ("PrizeTanks", 35), ("PrizeSunflower", 30), ("PrizeSpeedUp", 30),
        ];
        // 100,000 draws divided by 1000 give percent, so 35 allows 34,600 to 35,400 draws. The
        // seed is fixed, which makes the counts the same on every run, and a prize that was never
        // drawn fails at the lookup.
        Assert.All(odds, odd => Assert.Equal(odd.Percent, counts[odd.Prize] / 1000.0, 0.4));
    }

    [Fact]
    public void At_every_stop_the_prizes_picture_is_the_one_nearest_the_pointer()
    {
        using var game = TestGame.Start(Save);
        game.Player.Tap("Hud/Wheel");
        var (face, dice) = (TurnTable.Instance.fg, new Dice(3));

        // 200 stops for each prize, since DrawStop picks an angle with the dice and those near the
        // edge of a field are the ones that could show a neighbour.
        foreach (var prize in WheelPrize.All.SelectMany(prize => Enumerable.Repeat(prize, 200)))
        {
            face.Turned(0, 0, prize.DrawStop(dice));
            Assert.Equal(prize.TextKey, Topmost(game));
        }
    }

    [Fact]
    public void Three_video_spins_a_day_each_stop_on_what_they_pay()
    {
        using var game = TestGame.Start(Save);
        game.Player.Tap("Hud/Wheel");

        for (var spin = 0; spin < 3; spin++)
        {
            game.Player.Tap("WheelPop/Video");
            // The popup must not close during the spin.
            Assert.False(game.Player.TryTap("WheelPop/Close"));
            game.Run(seconds: 3);
            Assert.Same(WheelPrize.All.Single(prize => prize.TextKey == Topmost(game)).Icon, TurnTable.Instance.rewardImg.Sprite);
            game.Player.Tap("WheelPrize/Close");
        }

        Assert.False(game.Player.TryTap("WheelPop/Video"));
        Assert.Contains("0/3", game.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_or_a_crash_in_mid_spin_still_pays_the_prize_once(bool crashes)
    {
        using var game = TestGame.Start(Save);
        // With the wheel's lesson running, the prize is expected to be the speed-up, so the test
        // can name it without knowing the dice.
        GuideManager.Instance.TurntableGuide();
        game.Run(seconds: 0.5);
        game.Player.Tap("Hud/Wheel");

        game.Player.Tap("WheelPop/Stars");
        if (crashes)
            game.Crash();
        else
            game.Restart();

        // The spin costs 5 of the 200 stars, and it is paid for and its prize settled before the
        // game goes down. The next start gives the speed-up and shows the prize; the one after
        // that must show nothing.
        Assert.Equal((195, true), (Diamond.Balance, ShootShop3D.Instance.speedUp));
        Assert.Equal(["WheelPrize"], game.Popups);
        game.Restart();
        Assert.Empty(game.Popups);
    }

    [Fact]
    public void Three_upgrades_reach_the_top_and_the_next_day_starts_over()
    {
        using var game = TestGame.Start(Save.With(Saved.DragGuide, false));
        game.Player.Tap("Hud/Wheel");

        // Ends when the button can no longer be tapped, which is at the top: three purchases for
        // 30 stars in all, from 1.0 to 2.5.
        while (game.Player.TryTap("WheelPop/Upgrade"))
            game.Player.Tap("WheelUpgrade/Buy");
        Assert.Equal((170, 2.5f), (Diamond.Balance, Saved.UpgradeTurn.Value));
        Assert.Contains("MAX", game.Texts);

        game.Minimise(TimeSpan.FromDays(1));
        Assert.Contains("1.0", game.Texts);
    }

    /// <summary>
    /// Takes the picture that stands highest, as the pointer is at the top of the wheel. The
    /// pictures are named after their TextKey, which lets callers compare the result with a prize.
    /// </summary>
    static string Topmost(TestGame game) =>
        WheelPrize.All.Select(prize => game.Find("WheelPop/" + prize.TextKey)).MaxBy(place => place.Position.Y)!.Name;
}
