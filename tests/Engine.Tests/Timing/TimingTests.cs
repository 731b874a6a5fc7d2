/*
 * Checks routines, scheduled calls and tweens against game time and real time. Each test starts
 * them on one probe node, runs the world for a set time, then compares the tick count or the
 * node's position with a value worked out by hand.
 */
namespace Fortyard.Engine.Tests;

public sealed class TimingTests
{
    readonly TestWorld test = new();
    readonly Probe probe;
    int ticks;

    public TimingTests() => probe = test.Root.Child("Probe").Add(new Probe([]));

    /// <summary>
    /// One tick at once and twenty more at 0.05 second steps make 21. With time stopped, a wait in
    /// game time never ends, leaving the first tick.
    /// </summary>
    [Theory]
    [InlineData(1, false, 21)]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 21)]
    public void A_routine_starts_at_once_and_only_real_time_passes_in_a_pause(float scale, bool real, int expected)
    {
        Time.Scale = scale;
        probe.Run(Tick(real ? Wait.RealSeconds(0.05f) : Wait.Seconds(0.05f)));
        test.Run(seconds: 1);
        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void Hiding_ends_routines_for_good_but_not_scheduled_calls()
    {
        // This routine ticks once before the node is hidden and does not resume when it is shown.
        // The unnamed call still adds 100, which makes 101.
        probe.Run(Tick(Wait.NextFrame));
        probe.After(0.5f, () => ticks += 100);
        probe.After(0.5f, () => ticks += 1000, "cancelled");
        probe.Stop("cancelled");
        probe.Node.Hide();
        test.Run(seconds: 1);
        probe.Node.Show();
        test.Run(seconds: 1);
        Assert.Equal(101, ticks);
    }

    [Fact]
    public void A_named_routine_replaces_its_namesake()
    {
        probe.Run(nameof(Tick), Tick(Wait.Seconds(1)));
        probe.Run(nameof(Tick), Tick(Wait.Seconds(1)));
        test.Run(seconds: 3);
        // Both runs tick at once, then just the second goes on, at one, two and three seconds. Had
        // both lived, the sum would be 8.
        Assert.Equal(2 + 3, ticks);
    }

    [Fact]
    public void A_tween_eases_out_from_where_its_delay_left_the_node_and_completes_once()
    {
        probe.Node.MoveTo(new Vector3(10, 0, 0), 1).Delayed(1).OnComplete(() => ticks++);
        test.Run(seconds: 0.5);
        // Moved during the delay, so the tween must take its start from here. At 1.5 seconds it is
        // half through, where easing out has covered three quarters of the 8 units.
        probe.Node.Position = new Vector3(2, 0, 0);
        test.Run(seconds: 1);
        Assert.Equal(2 + 8 * 0.75, probe.Node.Position.X, 0.01);

        test.Run(seconds: 2);
        Assert.Equal((10, 1), (probe.Node.Position.X, ticks));
    }

    [Theory]
    [InlineData(Loop.None, 1)]
    [InlineData(Loop.Restart, 0.25)]
    [InlineData(Loop.Yoyo, 0.75)]
    [InlineData(Loop.Incremental, 1.25)]
    public void An_unscaled_tween_loops_through_a_pause(Loop loop, double expected)
    {
        Time.Scale = 0;
        probe.Node.MoveBy(Vector3.UnitX, 1).Eased(Ease.Linear).Looped(loop).Unscaled();
        // This tween follows the stopped game time, so any movement from it would spoil the
        // position.
        probe.Node.MoveBy(Vector3.UnitX * 50, 1);
        test.Run(seconds: 1.25);
        Assert.Equal(expected, probe.Node.Position.X, 0.001);
    }

    IEnumerable<Wait> Tick(Wait wait)
    {
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }
}
