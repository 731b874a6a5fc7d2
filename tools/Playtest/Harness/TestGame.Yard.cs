namespace Fortyard.Playtest;

public sealed partial class TestGame
{
    /// <summary>The level on each slot of the yard, 0 where there is no tank.</summary>
    public int[] YardLevels => [.. Enumerable.Range(0, YardSlots.SlotCount).Select(YardSlots.Instance.LevelAt)];

    /// <summary>A slot, to drag from or to. A tank that is still coming out on it is waited for, as a player would.</summary>
    public Node Slot(int index)
    {
        RunUntil(() => YardSlots.Instance.goState[index] != SlotState.Busy || GamePause.IsPaused);
        return YardSlots.Instance.plantforms[index];
    }
}
