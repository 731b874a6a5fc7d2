/*
 * Runs the flash as a named routine that swaps the direction of the fade every half second until
 * it is stopped. That routine is also the only record of whether the alarm is on, so starting
 * twice or stopping twice does nothing.
 */
namespace Fortyard.Game;

/// <summary>Fades a red zone and a red line in and out, once a second.</summary>
public class AlarmFlash(Node alarm, Node line) : Component
{
    const float FadeSeconds = 0.5f;
    const float StopSeconds = 0.2f;

    /// <summary>
    /// The alpha is the peak of the flash and is read at each fade, but the red itself reaches the
    /// node only in OnEnable.
    /// </summary>
    public Color alarmColor { get; protected set; } = Color.Bytes(106, 20, 20, 30);

    public Color lineColor { get; protected set; } = Color.Bytes(197, 27, 27, 30);

    public bool isAlarm => IsPending(nameof(AlarmIe));

    public void StartAlarm()
    {
        if (!isAlarm)
            Run(nameof(AlarmIe), AlarmIe());
    }

    public void StopAlarm()
    {
        if (!isAlarm)
            return;
        // The routine goes first, or its next step would fade the zone in again.
        Stop(nameof(AlarmIe));
        Fade(shown: false, StopSeconds);
    }

    protected override void OnEnable() => (alarm.Tint, line.Tint) = (alarmColor.WithAlpha(0), lineColor.WithAlpha(0));

    IEnumerable<Wait> AlarmIe()
    {
        for (var shown = true; ; shown = !shown)
        {
            Fade(shown, FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);
        }
    }

    void Fade(bool shown, float seconds)
    {
        alarm.KillTweens();
        line.KillTweens();
        alarm.FadeTo(shown ? alarmColor.A : 0, seconds);
        line.FadeTo(shown ? lineColor.A : 0, seconds);
    }
}
