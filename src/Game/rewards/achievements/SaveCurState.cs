namespace Fortyard.Game;

/// <summary>Whether a daily task has paid today.</summary>
public enum SaveCurState
{
    CANGET,
    GOT,
}
