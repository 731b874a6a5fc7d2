/*
 * Feeds made-up frame times to StepPacer and a hand-set device clock to FrameClock, so that hours
 * pass without waiting.
 */
namespace Fortyard.Desktop.Tests;

public sealed class TimeKeepingTests
{
    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_runs_at_the_same_speed_on_any_monitor(int framesPerSecond)
    {
        var pacer = new StepPacer();
        var frameTime = TimeSpan.FromSeconds(1.0 / framesPerSecond);

        var steps = Enumerable.Range(0, framesPerSecond * 10).Sum(_ => pacer.StepsFor(frameTime));

        // Ten seconds hold 600 steps, but a frame time is a whole number of 100 ns ticks. At 144
        // frames a second, 1440 frames of 69,444 ticks fall 640 ticks short of ten seconds, so the
        // last step may be missing.
        Assert.InRange(steps, 599, 600);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new StepPacer();

        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.StepsFor(TimeSpan.FromSeconds(5)));
        // A further call with no time passed gives nothing, so the rest of the five seconds was
        // dropped and not saved up.
        Assert.Equal(0, pacer.StepsFor(TimeSpan.Zero));
    }

    [Fact]
    public void The_game_learns_of_a_sleep_at_the_time_it_began()
    {
        var device = new DeviceClock();
        var clock = new FrameClock(device);
        List<DateTimeOffset> sleeps = [];

        var bedtime = device.Now += TimeSpan.FromSeconds(1);
        // One second is no sleep, so this callback must not run. After the eight hours the second
        // one does, while the clock still reads bedtime; only then does it catch up with the
        // device.
        clock.Advance(() => sleeps.Add(clock.GetUtcNow()));
        device.Now += TimeSpan.FromHours(8);
        clock.Advance(() => sleeps.Add(clock.GetUtcNow()));

        Assert.Equal([bedtime], sleeps);
        Assert.Equal(device.Now, clock.GetUtcNow());
    }

    sealed class DeviceClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
