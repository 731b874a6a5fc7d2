namespace Fortyard.Game;

public enum BrickKind
{
    /// <summary>The common, pooled block.</summary>
    Normal,

    /// <summary>Drops a star.</summary>
    Star,

    /// <summary>Scatters nine small blocks.</summary>
    Big,

    /// <summary>A column that loses one storey with each kill.</summary>
    High,
}
