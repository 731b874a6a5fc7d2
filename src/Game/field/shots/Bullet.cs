namespace Fortyard.Game;

/// <summary>The kind of shot a tank fires.</summary>
public enum Bullet
{
    /// <summary>A fast, straight streak.</summary>
    FireLine,

    /// <summary>A shell lobbed along a curve.</summary>
    Bezier,

    /// <summary>A beam held on the target.</summary>
    Laser,
}
