using System.Threading;

namespace Fortyard.Desktop;

/// <summary>
/// The device's clock as the game sees it, moving only between frames. The machine goes to sleep without warning; this lets the
/// game be told of it afterwards while its clock still shows the moment at which the sleep began.
/// </summary>
sealed class FrameClock(TimeProvider device) : TimeProvider
{
    static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(15);

    long ticks = device.GetUtcNow().UtcTicks;

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref ticks), TimeSpan.Zero);

    /// <summary>Catches up with the device, first calling <paramref name="beforeSleep"/> if the machine has slept.</summary>
    public void Advance(Action beforeSleep)
    {
        var now = device.GetUtcNow();
        if (now - GetUtcNow() > ShortestSleep)
            beforeSleep();
        Volatile.Write(ref ticks, now.UtcTicks);
    }
}
