/*
 * Checks how the game learns the time from a web page and what it does without a good answer.
 * ReadMinute is tried alone against a LoopbackPage, then a whole game runs against one, and last
 * the device clock itself is wrong.
 */
using System.Threading;
using System.Threading.Tasks;

namespace Fortyard.Game.Tests;

public class TimePageTests
{
    const int Minute = 1770000000 / 60;

    /// <summary>
    /// The first row shows that ten digits are read and the rest ignored. Too large a page, a bad
    /// status, a missing "t=", too few digits or a time too early or too late gives null;
    /// 1704067200 is the earliest second accepted here.
    /// </summary>
    [Theory]
    [InlineData(200, "t=1770000000999;u=5", 0, Minute)]
    [InlineData(200, "t=1770000000", 1_000_000, null)]
    [InlineData(500, "t=1770000000", 0, null)]
    [InlineData(200, "1770000000", 0, null)]
    [InlineData(200, "t=170000", 0, null)]
    [InlineData(200, "t=-170000000", 0, null)]
    [InlineData(200, "t=half past nine", 0, null)]
    [InlineData(200, "t=9999999999", 0, null)]
    [InlineData(200, "t=0000001000", 0, null)]
    [InlineData(200, "t=1704067199", 0, null)]
    [InlineData(200, "t=1704067200", 0, 1704067200 / 60)]
    public async Task Only_a_small_page_with_a_believable_time_is_read(int status, string body, int padding, int? minute)
    {
        using var page = new LoopbackPage((status, body + new string(' ', padding)));

        Assert.Equal(minute, await TimePage.ReadMinute(page.Address, TestClock.Start));
    }

    [Fact]
    public async Task A_page_that_is_silent_or_down_is_a_failed_request()
    {
        // With no answers to give, the page accepts the connection and stays silent, so the short
        // patience must end the wait. Once disposed, nothing listens at the address.
        var page = new LoopbackPage();
        Assert.Null(await TimePage.ReadMinute(page.Address, TestClock.Start, patience: TimeSpan.FromMilliseconds(50)));

        page.Dispose();
        Assert.Null(await TimePage.ReadMinute(page.Address, TestClock.Start));
    }

    [Fact]
    public void The_game_plays_on_past_a_bad_answer_and_asks_again()
    {
        using var page = new LoopbackPage((200, "t=9999999999"), (200, "t=1770000000"));
        using var game = TestGame.Start(Saves.Fresh, new() { Launch = new() { TimePage = page.Address } });

        // The request takes real time while the game's clock runs ahead, hence the short sleep.
        // The limit of 3600 game seconds ends the loop if no answer is ever accepted.
        while (Saved.MinOfYear.Value == 0 && Time.RealNow < 3600)
        {
            Assert.All(Saved.BattleIOIntegral, rival => Assert.Equal(2500, rival.Value));
            game.Run(seconds: 0.1);
            Thread.Sleep(1);
        }

        Assert.Equal(Minute, Saved.MinOfYear.Value);
    }

    [Fact]
    public void A_device_clock_back_in_1970_is_not_believed_and_the_rivals_drift_only_once_it_is_right()
    {
        // This span is negative: advancing by it takes the clock back to 1970, and advancing by
        // its opposite puts it right again.
        var flatBattery = new DateTimeOffset(1970, 1, 1, 2, 0, 0, TimeSpan.Zero) - TestClock.Start;
        using var game = TestGame.Start(Saves.Middle, new() { Prepare = world => ((TestClock)world.Clock).Advance(flatBattery) });
        game.Run(seconds: 10);
        Assert.Equal(0, Saved.MinOfYear.Value);

        game.Clock.Advance(-flatBattery);
        game.RunUntil(() => Saved.MinOfYear.Value > 0, withinSeconds: 700);

        Assert.Equal(TestClock.Start.ToUnixTimeSeconds() / 60, Saved.MinOfYear.Value, tolerance: 1);
        Assert.InRange(Saved.BattleIOIntegral.Average(rival => rival.Value), 2550, 2590);
    }
}
