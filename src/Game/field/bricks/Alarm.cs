namespace Fortyard.Game;

public sealed class Alarm : SceneSingle<Alarm>
{
    public void StartAlarm() { }

    public void StopAlarm() { }
}
