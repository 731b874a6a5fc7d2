/*
 * Builds the weapons, each modelled pointing up its y axis with -z on top, and has the rig swing
 * it forward. Guns and emitters go through Gun or Emitter to MountGun, which stretches them and
 * gives them a fixed slight elevation; the launchers call MountWeapon with their own pivot, length
 * and angle. Either way the rig reads Deck at that moment, so Deck must be set first, and it keeps
 * the shot and muzzle of the last weapon mounted. The stated length has to match the model's tip,
 * or shots start away from it.
 */
using static System.Numerics.Vector3;
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>A weapon shows its shot: barrels fire lines, raised tubes lob shells, glowing emitters hold a beam.</summary>
static class TankWeapons
{
    /// <summary>
    /// Where the tip of a gun or emitter lies before the rig's stretch. With a stretch of 1 and the
    /// rig's 5 degrees, the muzzle is about 2.19 ahead of the pivot and 0.19 above it.
    /// </summary>
    const float Reach = 2.2f;

    public static void Cannon(TankRig t) => Gun(t, s => Barrel(s, t, Zero, 0.3f, Reach));

    public static void LongGun(TankRig t) => Gun(t, s => s
        .Cone(Zero, new(0, 1.1f, 0), 0.42f, 0.3f, t.Deep, 6)
        .Cylinder(new(0, 1.1f, 0), new(0, 1.9f, 0), 0.18f, Alloy, 6)
        .Box(new(0, Reach - 0.2f, 0), new(0.75f, 0.4f, 0.42f), t.Trim)
        .Disc(new(0, Reach + 0.01f, 0), 0.16f, Ink, 6));

    /// <summary>
    /// Both barrels share one muzzle, which the rig puts midway between them at x = 0.
    /// </summary>
    public static void TwinGuns(TankRig t) => Gun(t, g => g.Mirrored(s => Barrel(s, t, new(0.38f, 0, 0), 0.23f, Reach, 6)));

    public static void TripleGuns(TankRig t) =>
        Gun(t, g => Barrel(g, t, Zero, 0.24f, Reach, 5).Mirrored(s => Barrel(s, t, new(0.56f, 0, 0), 0.18f, Reach - 0.45f, 5)));

    public static void Gatling(TankRig t) => Gun(t, s => s
        .Cylinder(Zero, new(0, 0.95f, 0), 0.46f, t.Deep, 6)
        .Around(4, a => a.Cylinder(new(0.19f, 0.95f, 0.19f), new(0.19f, Reach, 0.19f), 0.16f, Alloy, 4))
        .Cylinder(new(0, 1.7f, 0), new(0, 1.95f, 0), 0.5f, t.Trim, 6));

    public static void Blunderbuss(TankRig t) => Gun(t, s => s
        .Lathe(Zero, [new(0.36f, 0), new(0.26f, 1.3f), new(0.36f, 1.8f), new(0.62f, Reach - 0.05f)], Gilt)
        .Disc(new(0, Reach - 0.04f, 0), 0.47f, Ink));

    /// <summary>
    /// The rails' inner edges at 0.18 on either side leave a gap of 0.36, exactly the width of the
    /// glowing bar.
    /// </summary>
    public static void Railgun(TankRig t) => Gun(t, s => s
        .Box(new(0, 0.5f, 0), new(1, 0.8f, 0.56f), Rubber)
        .Mirrored(m => m.Extrude(Zero, [new(0.18f, 0.8f), new(0.62f, 0.7f), new(0.5f, 1.7f), new(0.18f, Reach)], 0.36f, t.Trim))
        .Glowing(g => g.Box(new(0, 1.3f, 0), new(0.36f, 1, 0.14f), t.Glow)));

    /// <summary>
    /// The gun stretch does not reach MountWeapon, so 1.55 is simply the height of the rim. At 48
    /// degrees the muzzle lies 0.48 + 1.55 * 0.743 = 1.63 above the deck and 0.3 + 1.55 * 0.669 =
    /// 1.34 forward.
    /// </summary>
    public static void Mortar(TankRig t) => t.MountWeapon(Bullet.Bezier, new(0, 0.48f, 0.3f), 1.55f, 48, s => s
        .Lathe(Zero, [new(0.55f, -0.2f), new(0.7f, 0.5f), new(0.58f, 1.25f)], Alloy)
        .Cylinder(new(0, 0.85f, 0), new(0, 1, 0), 0.7f, t.Body)
        .Lathe(Zero, [new(0.76f, 1.2f), new(0.76f, 1.42f), new(0.62f, 1.55f)], t.Trim)
        .Disc(new(0, 1.56f, 0), 0.5f, Ink));

    public static void RocketRack(TankRig t) => t.MountWeapon(Bullet.Bezier, new(0, 1.05f, -0.1f), 1.9f, 28, s =>
    {
        s.BevelBox(new(0, 0.3f, 0), new(2.1f, 1.5f, 0.85f), 0.14f, t.Trim);
        foreach (var x in new[] { -0.64f, 0, 0.64f })
        {
            // The box spans y from -0.45 to 1.05, so the rockets start at its front face and the
            // ink spots lie 0.01 behind its back. The stripes lie at z = -0.44, just outside its
            // top face at -0.425.
            s.Lathe(new(x, 0, 0), [new(0.3f, 1.05f), new(0.3f, 1.35f), new(0, 1.9f)], Red, 5)
                .Spot(new(x, -0.46f, 0), -UnitY, 0.22f, Ink)
                .Along(new(x, 0.3f, -0.44f), -UnitZ, top => top.Tile(Zero, new(0.24f, 1.1f), t.Body));
        }
    });

    /// <summary>
    /// The pivot is 1.1 behind the middle of the tank; at 16 degrees the nose, 3.3 along, still
    /// comes out about 2.07 ahead of the middle.
    /// </summary>
    public static void BigRocket(TankRig t) => t.MountWeapon(Bullet.Bezier, new(0, 0.95f, -1.1f), 3.3f, 16, s => s
        .Lathe(Zero, [new(0.35f, 0), new(0.6f, 0.7f), new(0.62f, 2.1f)], Cream)
        .Lathe(Zero, [new(0.66f, 2.1f), new(0.48f, 2.7f), new(0, 3.3f)], Red)
        .Around(4, a => a.Slab(Zero, [new(-0.35f, 0.1f), new(-1.05f, -0.2f), new(-1, 0.45f), new(-0.55f, 1)], 0.12f, Red)));

    /// <summary>
    /// The ball's far end is at 1.87 + 0.35 = 2.22, so the beam starts at its surface.
    /// </summary>
    public static void Coil(TankRig t) => Emitter(t, s => s
        .Cone(Zero, new(0, 1.8f, 0), 0.26f, 0.12f, Rubber, 5)
        .Cylinder(new(0, 0.85f, 0), new(0, 0.97f, 0), 0.6f, t.Trim, 6)
        .Cylinder(new(0, 1.27f, 0), new(0, 1.39f, 0), 0.46f, t.Trim, 6)
        .Glowing(g => g.Ball(new(0, 1.87f, 0), new Vector3(0.42f, 0.35f, 0.42f), t.Glow, 6, 4)));

    public static void Crystal(TankRig t) => Emitter(t, s => s
        .Cone(Zero, new(0, 1, 0), 0.3f, 0.52f, Rubber, 6)
        .Mirrored(m => m.Extrude(Zero, [new(0.35f, 0.7f), new(0.78f, 1.1f), new(0.58f, 1.8f), new(0.52f, 1.15f)], 0.22f, t.Trim))
        .Glowing(g => g
            .Cone(new(0, 1, 0), new(0, 1.4f, 0), 0.22f, 0.44f, t.Glow, 5)
            .Cone(new(0, 1.4f, 0), new(0, Reach, 0), 0.44f, 0, t.Glow.Lighter(0.3f), 5)));

    static void Gun(TankRig t, Action<Shapes> parts) => t.MountGun(Bullet.FireLine, Reach, parts);

    static void Emitter(TankRig t, Action<Shapes> parts) => t.MountGun(Bullet.Laser, Reach, parts);

    /// <summary>
    /// The length includes the muzzle band, which takes up the last 0.42, so it must be greater
    /// than that. A radius of 0.3 and a length of 2.2 give a band of radius 0.405 from 1.78 to
    /// 2.18, with the dark bore at 2.19.
    /// </summary>
    static Shapes Barrel(Shapes shapes, TankRig t, Vector3 foot, float radius, float length, int sides = 8) =>
        shapes.At(foot, s => s
            .Cone(Zero, new(0, length - 0.42f, 0), radius * 1.15f, radius * 0.9f, Alloy, sides)
            .Cylinder(new(0, length - 0.42f, 0), new(0, length - 0.02f, 0), radius * 1.35f, t.Trim, sides)
            .Disc(new(0, length - 0.01f, 0), radius * 0.85f, Ink, sides));
}
