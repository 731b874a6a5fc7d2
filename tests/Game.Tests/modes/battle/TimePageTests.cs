using System.Threading;
using System.Threading.Tasks;

namespace Fortyard.Game.Tests;

public class TimePageTests
{
    const int Minute = 1700000000 / 60;

    [Theory]
    [InlineData(200, "t=1700000000999;u=5", 0, Minute)]
    [InlineData(200, "t=1700000000", 1_000_000, null)]
    [InlineData(500, "t=1700000000", 0, null)]
    [InlineData(200, "1700000000", 0, null)]
    [InlineData(200, "t=170000", 0, null)]
    [InlineData(200, "t=-170000000", 0, null)]
    [InlineData(200, "t=half past nine", 0, null)]
    [InlineData(200, "t=9999999999", 0, null)]
    public async Task Only_a_small_page_with_a_believable_time_is_read(int status, string body, int padding, int? minute)
    {
        using var page = new LoopbackPage((status, body + new string(' ', padding)));

        Assert.Equal(minute, await TimePage.ReadMinute(page.Address, TestClock.Start));
    }

    [Fact]
    public async Task A_page_that_is_silent_or_down_is_a_failed_request()
    {
        var page = new LoopbackPage();
        Assert.Null(await TimePage.ReadMinute(page.Address, TestClock.Start, patience: TimeSpan.FromMilliseconds(50)));

        page.Dispose();
        Assert.Null(await TimePage.ReadMinute(page.Address, TestClock.Start));
    }

    [Fact]
    public void The_game_plays_on_past_a_bad_answer_and_asks_again()
    {
        using var page = new LoopbackPage((200, "t=9999999999"), (200, "t=1700000000"));
        using var game = TestGame.Start(Saves.Fresh, new() { Launch = new() { TimePage = page.Address } });

        while (Saved.MinOfYear.Value == 0 && Time.RealNow < 3600)
        {
            Assert.All(Saved.BattleIOIntegral, rival => Assert.Equal(2500, rival.Value));
            game.Run(seconds: 0.1);
            Thread.Sleep(1);
        }

        Assert.Equal(Minute, Saved.MinOfYear.Value);
    }
}
