namespace Fortyard.Game;

/// <summary>The danger flash of the field, which runs while a brick is close to the tanks.</summary>
public sealed class Alarm(AlarmFlash flash) : SceneSingle<Alarm>
{
    public bool isAlarm => flash.isAlarm;

    public void StartAlarm() => flash.StartAlarm();

    public void StopAlarm() => flash.StopAlarm();

    /// <summary>Stops the flash if every brick is still short of the reference plane.</summary>
    public void StopIfClear()
    {
        if (BrickMesh.Instance.GetNearestDistance() > 0)
            StopAlarm();
    }
}
