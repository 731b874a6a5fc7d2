namespace Fortyard.Game;

/// <summary>An end line: the side whose line a brick reaches first has lost.</summary>
public sealed class BattleEndTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<BattleBrick>() is { onFloor: true } brick)
            Battle.Instance.Settle(win: !brick.moveToMe);
    }
}
