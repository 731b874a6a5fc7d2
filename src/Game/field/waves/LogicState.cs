namespace Fortyard.Game;

/// <summary>What a zombie is doing.</summary>
public enum LogicState
{
    NONE = -1,
    MOVE,

    /// <summary>It has reached the yard, and waits for the sweep.</summary>
    ATTACK,

    /// <summary>Killed, or removed without reward.</summary>
    DEAD,
}
