namespace Fortyard.Game;

/// <summary>Starts the flash of the side that an entering brick heads for.</summary>
public sealed class BattleAlarmTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BattleBrick>() is not { onFloor: true } brick)
            return;
        if (brick.moveToMe)
            BattleAlarm.Instance.StartAlarm();
        else
            BattleAlarm.Instance.IOStartAlarm();
    }
}
