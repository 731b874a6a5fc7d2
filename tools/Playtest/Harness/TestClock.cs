namespace Fortyard.Playtest;

/// <summary>A device clock in UTC that moves with the game's frames, and whenever it is told to.</summary>
public sealed class TestClock : TimeProvider
{
    public static readonly DateTimeOffset Start = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    DateTimeOffset now = Start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>A negative span sets the clock back.</summary>
    public void Advance(TimeSpan span) => now += span;
}
