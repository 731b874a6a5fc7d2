namespace Fortyard.Engine;

/// <summary>How a tween goes on without end.</summary>
public enum Loop
{
    None,

    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Runs back and forth.</summary>
    Yoyo,

    /// <summary>Each pass adds to the one before.</summary>
    Incremental,
}
