namespace Fortyard.Game;

/// <summary>
/// How a tank looks. It stands on y = 0 with its gun toward +z, and its three meshes share that space,
/// so that they can bob and recoil separately.
/// </summary>
public sealed class TankModel
{
    public required Mesh Hull { get; init; }

    public required Mesh Turret { get; init; }

    public required Mesh Barrels { get; init; }

    /// <summary>Hull, turret and barrels in one mesh.</summary>
    public required Mesh Whole { get; init; }

    public required IReadOnlyList<Vector3> Muzzles { get; init; }

    public required Bullet Shot { get; init; }

    public required Color ShotColor { get; init; }

    /// <summary>The portrait for shops and popups.</summary>
    public required ModelSprite Picture { get; init; }
}
