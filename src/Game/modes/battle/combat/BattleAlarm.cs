namespace Fortyard.Game;

/// <summary>The danger flashes at the two ends of a duel.</summary>
public sealed class BattleAlarm(AlarmFlash own, AlarmFlash rival) : SceneSingle<BattleAlarm>
{
    public bool isAlarm => own.isAlarm;

    public bool ioIsAlarm => rival.isAlarm;

    public void StartAlarm() => own.StartAlarm();

    public void StopAlarm() => own.StopAlarm();

    public void IOStartAlarm() => rival.StartAlarm();

    public void IOStopAlarm() => rival.StopAlarm();
}
