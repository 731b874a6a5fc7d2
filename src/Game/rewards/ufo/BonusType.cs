namespace Fortyard.Game;

public enum BonusType
{
    /// <summary>A batch of free tanks.</summary>
    Package = 1,

    /// <summary>Five times the gold for a while.</summary>
    Earnings,
}
