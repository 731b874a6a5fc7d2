namespace Fortyard.Engine;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    /// <summary>The game time that this frame covers: 0 while the game is paused.</summary>
    public static float Delta => World.Current.Timeline.Delta;

    public static float RealDelta => World.StepSeconds;

    public static double Now => World.Current.Timeline.Game;

    public static double RealNow => World.Current.Timeline.Real;

    /// <summary>At 0, game time and physics stand still; frames, real-time waits and unscaled tweens go on.</summary>
    public static float Scale
    {
        get => World.Current.Timeline.Scale;
        set => World.Current.Timeline.Scale = value;
    }

    /// <summary>The date and time on the device's clock.</summary>
    public static DateTimeOffset DeviceNow => World.Current.Clock.GetLocalNow();
}
