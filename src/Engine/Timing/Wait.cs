namespace Fortyard.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(float duration, bool isRealTime) => (Duration, IsRealTime) = (duration, isRealTime);

    public static Wait NextFrame => new(0, isRealTime: true);

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);
}
