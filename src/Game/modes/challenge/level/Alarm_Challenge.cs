namespace Fortyard.Game;

/// <summary>The danger flash as a pair of pictures on the canvas.</summary>
public sealed class Alarm_Challenge(Node alarm, Node line) : AlarmFlash(alarm, line)
{
    protected override void Awake() => (alarmColor, lineColor) = (Color.Bytes(106, 20, 20, 103), Color.Bytes(197, 27, 27));
}
