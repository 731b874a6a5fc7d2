namespace Fortyard.Game;

public enum SlotState
{
    Idle,
    Dragged,

    /// <summary>Being filled or merged.</summary>
    Busy,
}
