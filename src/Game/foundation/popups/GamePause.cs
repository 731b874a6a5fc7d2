namespace Fortyard.Game;

/// <summary>
/// The only writer of the time scale. Play stands still while anyone holds the pause, so that one popup's closing can never
/// undo the pause of another, or of a tutorial step.
/// </summary>
public sealed class GamePause : SceneSingle<GamePause>
{
    readonly HashSet<object> holders = [];

    public static bool IsPaused => Time.Scale == 0;

    public static void Hold(object holder) => IfPresent?.Set(holder, holds: true);

    public static void Release(object holder) => IfPresent?.Set(holder, holds: false);

    void Set(object holder, bool holds)
    {
        if (holds)
            holders.Add(holder);
        else
            holders.Remove(holder);
        Time.Scale = holders.Count > 0 ? 0 : 1;
    }
}
