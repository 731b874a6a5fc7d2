namespace Fortyard.Game;

/// <summary>
/// A tank being put together, at the size of level 1. Each part leaves behind the height at which the next one mounts,
/// so any turret fits any hull.
/// </summary>
sealed class TankRig(Color body, Color trim, Color glow, float gunStretch)
{
    const float GunElevation = 5;

    public Shapes Hull { get; } = new() { OmitUndersides = true };

    public Shapes Turret { get; } = new() { OmitUndersides = true };

    public Shapes Barrels { get; } = new() { OmitUndersides = true };

    public Color Body => body;

    /// <summary>The hull's paint, a shade deeper than the turret's so that the two stay apart from afar.</summary>
    public Color Deep => Color.Lerp(body, body * body, 0.4f).Darker(0.1f);

    public Color Trim => trim;

    /// <summary>The colour of the tank's lights and of its shots.</summary>
    public Color Glow => glow;

    public float Deck { get; set; }

    public float Roof { get; private set; }

    public Bullet Shot { get; private set; }

    public Vector3 Muzzle { get; private set; }

    public void OnDeck(Action<Shapes> parts) => Hull.At(new(0, Deck, 0), parts);

    public void OnRoof(Action<Shapes> parts) => Turret.At(new(0, Roof, 0), parts);

    public void MountTurret(float height, Action<Shapes> parts)
    {
        Turret.At(new(0, Deck, 0), parts);
        Roof = Deck + height;
    }

    /// <summary>Mounts a weapon that sticks out of the turret's face.</summary>
    public void MountGun(Bullet shot, float length, Action<Shapes> parts) => MountWeapon(
        shot, new(0, 0.48f, 0.3f), length * gunStretch, GunElevation, s => s.Scaled(new Vector3(1, gunStretch, 1), parts));

    /// <summary>Mounts a weapon that is modelled pointing up its y axis, with -z on top, and raises it by some degrees.</summary>
    public void MountWeapon(Bullet shot, Vector3 aboveDeck, float length, float elevation, Action<Shapes> parts)
    {
        var pivot = aboveDeck + Vector3.UnitY * Deck;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(elevation));
        var aim = new Vector3(0, sin, cos);
        Barrels.Along(pivot, aim, parts);
        (Shot, Muzzle) = (shot, pivot + aim * length);
    }
}
