namespace Fortyard.Game;

/// <summary>Starts the alarm when a brick enters the danger zone.</summary>
public class AlarmTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Brick && !Battle.IsOn)
            Alarm.Instance.StartAlarm();
    }
}
