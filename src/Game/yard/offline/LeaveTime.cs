using System.Globalization;

namespace Fortyard.Game;

/// <summary>When the game was last known to run, stored as UTC ticks with the top bit marking a local clock.</summary>
public static class LeaveTime
{
    const long LocalClockMark = long.MinValue;
    const long TicksMask = (1L << 62) - 1;

    /// <summary>The time since then. None when there is no readable stamp, or the clock has been set back.</summary>
    public static TimeSpan Absence => long.TryParse(Saved.OfflineTime.Value, CultureInfo.InvariantCulture, out var stamp)
        ? TimeSpan.FromTicks(Math.Max(0, Time.DeviceNow.UtcTicks - (stamp & TicksMask)))
        : TimeSpan.Zero;

    public static void StampNow() =>
        Saved.OfflineTime.Value = (Time.DeviceNow.UtcTicks | LocalClockMark).ToString(CultureInfo.InvariantCulture);
}
