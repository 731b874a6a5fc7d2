/*
 * Builds the turrets that a tank can wear by adding coloured solids to the rig it is given. Each
 * public method makes one MountTurret call, which places the parts at the rig's Deck and sets Roof
 * to Deck plus the stated height. So Deck must be set first, and OnRoof is of use only afterwards.
 * Heights within a turret count from the deck. Flat trim on a turret's top lies 0.01 or 0.02 above
 * the surface under it, because two faces in one plane would flicker.
 */
using static System.Numerics.Vector3;
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>Turrets, each modelled standing on the deck.</summary>
static class TankTurrets
{
    /// <summary>
    /// Lathe points give a radius, then a height. The body ends at 0.95 and the hatch adds 0.15,
    /// which makes the roof height of 1.1.
    /// </summary>
    public static void Bun(TankRig t) => t.MountTurret(1.1f, s => Hatch(s, t, 0.95f)
        .Lathe(Zero, [new(0.85f, 0), new(1.02f, 0.3f), new(0.92f, 0.68f), new(0.55f, 0.95f)], t.Body, 10));

    /// <summary>
    /// Each glass box is 0.04 larger than the cabin along one axis only, so it stands 0.02 proud on
    /// two opposite sides and is buried on the other two.
    /// </summary>
    public static void Cabin(TankRig t) => t.MountTurret(1.1f, s => s
        .Block(new(0, 0.53f, -0.05f), new(1.7f, 1.06f, 1.75f), 0.2f, t.Body)
        .Box(new(0, 0.58f, -0.05f), new(1.74f, 0.36f, 1.05f), Glass)
        .Box(new(0, 0.58f, -0.05f), new(1.05f, 0.36f, 1.79f), Glass)
        .Taper(new(0, 1.1f, -0.05f), new(0.95f, 0.12f, 0.95f), new(0.75f, 0.75f), t.Trim));

    /// <summary>
    /// The upper taper slides its top by -0.1, from z = -0.05 to -0.15, and the trim is centred on
    /// that same z. The trim's outline starts and ends at x = 0, so its mirrored halves meet.
    /// </summary>
    public static void Wedge(TankRig t) => t.MountTurret(0.92f, s => s
        .Taper(new(0, 0.15f, -0.05f), new(1.6f, 0.3f, 1.7f), new(2.1f, 2.1f), t.Deep)
        .Taper(new(0, 0.6f, -0.05f), new(2.1f, 0.6f, 2.1f), new(1.3f, 1.3f), t.Body, new(0, -0.1f))
        .Mirrored(m => m
            .Polygon(new(0, 0.92f, -0.15f), [new(0, 0.5f), new(0.52f, -0.05f), new(0.52f, -0.5f), new(0, 0)], t.Trim)));

    public static void Drum(TankRig t) => t.MountTurret(0.95f, s => s
        .Lathe(Zero, [new(0.98f, 0), new(0.98f, 0.75f), new(0.78f, 0.95f)], t.Body)
        .Cylinder(new(0, 0.22f, 0), new(0, 0.46f, 0), 1.05f, t.Trim)
        .Disc(new(0, 0.97f, 0), 0.42f, t.Trim));

    public static void Helmet(TankRig t) => t.MountTurret(1.25f, s => s
        .Cylinder(Zero, new(0, 0.6f, 0), 0.85f, t.Trim)
        .Lathe(Zero, [new(1.2f, 0.55f), new(0.95f, 0.74f), new(0.82f, 1.05f), new(0.5f, 1.25f)], t.Body, 10)
        .Polygon(new(0, 1.27f, 0), Outline.Star(0.48f, 0.22f), t.Trim));

    public static void Bubble(TankRig t) => t.MountTurret(1.2f, s => s
        .Lathe(Zero, [new(0.85f, 0), new(1.05f, 0.3f), new(0.88f, 0.62f)], t.Body)
        .Dome(new(0, 0.62f, 0), new(0.72f, 0.6f, 0.72f), Glass)
        .Glowing(g => g.Spot(new(0.2f, 1.12f, -0.32f), new(0.2f, 0.8f, -0.55f), 0.13f, Color.White, 4)));

    public static void Reactor(TankRig t) => t.MountTurret(1.2f, s => s
        .Lathe(Zero, [new(1.05f, 0), new(1.05f, 0.45f), new(0.75f, 0.72f)], t.Body, 6)
        .Around(3, a => a.Taper(new(0, 0.65f, -0.78f), new(0.42f, 0.8f, 0.5f), new(0.26f, 0.2f), t.Trim, new(0, 0.15f)))
        .Glowing(g => g
            .Dome(new(0, 0.72f, 0), new(0.58f, 0.48f, 0.58f), t.Glow, 6, 2)
            .Disc(new(0, 1.21f, 0), 0.2f, Color.White, 6)));

    /// <summary>
    /// The blocks around the rim rise to 1.35 while the roof height is 1.05, so whatever goes on
    /// the roof stands within their ring.
    /// </summary>
    public static void Tower(TankRig t) => t.MountTurret(1.05f, s => s
        .Lathe(Zero, [new(0.92f, 0), new(0.82f, 0.7f), new(1.05f, 0.85f), new(1.05f, 1.05f)], t.Body, 6)
        .Disc(new(0, 1.07f, 0), 0.62f, t.Deep.Darker(0.3f), 6)
        .Around(6, a => a.Box(new(0, 1.2f, 0.77f), new(0.52f, 0.3f, 0.28f), t.Trim)));

    /// <summary>
    /// From the eaves up, each cone starts at the radius and height where the one below ends, so
    /// neighbours must change together.
    /// </summary>
    public static void Spire(TankRig t) => t.MountTurret(1.9f, s => s
        .Cylinder(Zero, new(0, 0.8f, 0), 0.78f, Cream)
        .Cone(new(0, 0.75f, 0), new(0, 0.9f, 0), 1.2f, 0.7f, t.Body)
        .Cone(new(0, 0.9f, 0), new(0, 1.12f, 0), 0.7f, 0.56f, t.Trim)
        .Cone(new(0, 1.12f, 0), new(0.15f, 1.9f, 0), 0.56f, 0, t.Body));

    public static void Beacon(TankRig t) => t.MountTurret(2.05f, s => s
        .Cone(Zero, new(0, 0.4f, 0), 0.95f, 0.84f, t.Body)
        .Cone(new(0, 0.4f, 0), new(0, 0.72f, 0), 0.84f, 0.75f, t.Trim)
        .Cone(new(0, 0.72f, 0), new(0, 1.05f, 0), 0.75f, 0.66f, t.Body)
        .Cylinder(new(0, 1.05f, 0), new(0, 1.15f, 0), 0.78f, Rubber)
        .Glowing(g => g.Cylinder(new(0, 1.15f, 0), new(0, 1.7f, 0), 0.48f, t.Glow, 6))
        .Cone(new(0, 1.7f, 0), new(0, 2.05f, 0), 0.56f, 0, t.Trim));

    public static void Head(TankRig t) => t.MountTurret(1.12f, s => s
        .Lathe(Zero, [new(0.75f, 0), new(0.98f, 0.35f), new(0.9f, 0.8f), new(0.5f, 1.12f)], t.Body)
        .Mirrored(m => m.At(new(0.42f, 1.03f, 0.52f), new(0, 14, 0), eye => eye
            .Ball(Zero, 0.37f, Color.White, 6, 3)
            .Spot(new(0, 0, 0.29f), UnitZ, 0.18f, Ink)
            .Spot(new(-0.05f, 0.06f, 0.3f), UnitZ, 0.06f, Color.White, 4))));

    public static void Jewel(TankRig t) => t.MountTurret(1, s => s
        .Lathe(Zero, [new(0.7f, 0), new(1.15f, 0.55f), new(0.7f, 1)], t.Body, 6)
        .Disc(new(0, 1.02f, 0), 0.48f, t.Trim, 6));

    /// <summary>
    /// Takes the height of the hatch's own foot, not the roof height, and returns the shapes so
    /// that the caller can chain on.
    /// </summary>
    static Shapes Hatch(Shapes s, TankRig t, float height) =>
        s.Cone(new(0, height, 0), new(0, height + 0.15f, 0), 0.44f, 0.34f, t.Trim);
}
