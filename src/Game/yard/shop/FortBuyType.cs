namespace Fortyard.Game;

/// <summary>How the level of a shop row can be had.</summary>
public enum FortBuyType
{
    /// <summary>Shown, but not for sale.</summary>
    Invalid = 1,
    Diamond,
    Coin,

    /// <summary>Free after a video.</summary>
    AD,

    /// <summary>Not reached yet.</summary>
    Locked,
}
