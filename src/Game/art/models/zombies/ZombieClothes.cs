/*
 * Adds clothes and hand-held things to a zombie's torso, arms or head. The ZombieBody constructor
 * calls these methods through the design's list, once the plain body is built and Skin, Shirt and
 * Girth are set. Flat clothes are patches on the front of the chest, stacked by layer, and solid
 * ones are added to the part they should move with. Widths that must fit the body are multiples of
 * Girth.
 */
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>What zombies wear and carry.</summary>
static class ZombieClothes
{
    public static void Patched(ZombieBody z) =>
        z.Patch(0.4f, 0.7f, new(0.55f), Gilt, tilt: 15).Patch(-0.4f, 0.3f, new(0.4f), z.Skin, tilt: 45);

    public static void Stripes(ZombieBody z) => z
        .Patch(0, 0.5f, new(2 * z.Girth, 0.22f), Color.White)
        .Patch(0, 1, new(2 * z.Girth, 0.22f), Color.White);

    /// <summary>
    /// Reaches from 1.2 down to -0.1, the lower edge of the trousers on the torso.
    /// </summary>
    public static void Apron(ZombieBody z) => z.Patch(0, 0.55f, new(1.3f * z.Girth, 1.3f), Color.White);

    public static void Braces(ZombieBody z) =>
        z.Patch(0.5f, 0.9f, new(0.28f, 1.3f), Bark).Patch(-0.5f, 0.9f, new(0.28f, 1.3f), Bark);

    /// <summary>
    /// The strap straddles the seam between shirt and trousers at 0.3. The buckle needs layer 2,
    /// since in the strap's own layer the two would share a plane.
    /// </summary>
    public static void Belt(ZombieBody z) =>
        z.Patch(0, 0.35f, new(2 * z.Girth, 0.36f), Ink).Patch(0, 0.35f, new(0.65f, 0.55f), Gilt, 2);

    public static void Ruff(ZombieBody z) =>
        z.Torso.Plate(new(0, ZombieBody.TorsoHeight - 0.05f, 0.1f), Outline.Star(1.85f, 1.35f, 9), 0.22f, Color.White);

    /// <summary>
    /// The top slides forward by 0.3, which sinks it into the torso's back, and is as wide as the
    /// torso. The hem flares to 3.4 times Girth and hangs 0.8 below the hips.
    /// </summary>
    public static void Cape(ZombieBody z) => z.Torso.Taper(
        new(0, 0.4f, -z.ChestDepth - 0.3f), new(3.4f * z.Girth, 2.4f, 0.5f), new(2 * z.Girth, 0.3f),
        z.Shirt.Darker(0.2f), new(0, 0.3f));

    public static void Pauldrons(ZombieBody z) => z.Arms.Mirrored(side => side
        .Block(new(z.Reach + 0.1f, 0.25f, 0.1f), new(1.05f, 0.7f, 1.2f), 0.22f, Stone)
        .Cone(new(z.Reach + 0.2f, 0.5f, 0.1f), new(z.Reach + 0.55f, 1.2f, 0.1f), 0.26f, 0, Cream, 4));

    public static void Gloves(ZombieBody z) =>
        z.Arms.Mirrored(side => side.Ball(z.Hand, new Vector3(0.66f, 0.62f, 0.78f), Red, 6));

    /// <summary>
    /// Goes on the +x hand, while Hold uses the other, so a zombie can carry a shield and a weapon
    /// together.
    /// </summary>
    public static void Shield(ZombieBody z) => z.Arms.Along(z.Hand + new Vector3(-0.1f, 0, 0.25f), new(0.15f, 0.5f, 1), s => s
        .Cylinder(Vector3.Zero, new(0, 0.18f, 0), 0.95f, Bark)
        .Disc(new(0, 0.2f, 0), 0.76f, Wood)
        .Disc(new(0, 0.23f, 0), 0.28f, Stone, 6));

    public static void Cutlass(ZombieBody z) => Hold(z, s => s
        .Box(new(0, 0.35f, 0), new(0.85f, 0.16f, 0.4f), Gilt)
        .Extrude(Vector3.Zero, [new(-0.15f, 0.4f), new(0.15f, 0.4f), new(0.42f, 1.7f), new(-0.15f, 2.3f)], 0.1f, Color.White));

    /// <summary>
    /// The spikes start at 0.4 from the axis, inside the wood, which is about 0.55 thick there, so
    /// no gap shows at their feet.
    /// </summary>
    public static void Club(ZombieBody z) => Hold(z, s => s
        .Lathe(new(0, -0.5f, 0), [new(0.18f, 0), new(0.22f, 1), new(0.6f, 2.4f), new(0.35f, 2.8f)], Wood, 6)
        .Around(4, spike => spike.Cone(new(0, 1.7f, 0.4f), new(0, 1.8f, 0.9f), 0.18f, 0, Cream, 4)));

    public static void Sceptre(ZombieBody z) => Hold(z, s => s
        .Cylinder(new(0, -0.9f, 0), new(0, 1.6f, 0), 0.12f, Gilt, 5)
        .Glowing(gem => gem.Ball(new(0, 1.9f, 0), 0.42f, Sky, 6, 3)));

    public static void StarWand(ZombieBody z) => Hold(z, s => s
        .Cylinder(new(0, -1.2f, 0), new(0, 1.6f, 0), 0.11f, Bark, 5)
        .Extrude(new(0, 1.9f, 0), Outline.Star(0.72f, 0.34f), 0.28f, Gilt));

    /// <summary>
    /// The upper edge dips to 0.05 in the middle to leave the mouth in view: the one in Yawn
    /// reaches down to 0.06. The tip hangs 1.1 below the neck, over the chest.
    /// </summary>
    public static void Beard(ZombieBody z) => z.Head.Extrude(
        new(0, 0, ZombieBody.FaceDepth),
        [new(-1.1f, 0.5f), new(0, 0.05f), new(1.1f, 0.5f), new(0.85f, -0.4f), new(0, -1.1f), new(-0.85f, -0.4f)],
        0.3f, Color.White);

    /// <summary>
    /// The lamps stay put while the panel grows with Girth. They reach 0.75 from the middle, so a
    /// Girth below 1 would leave them overhanging.
    /// </summary>
    public static void Gauge(ZombieBody z) => z
        .Patch(0, 0.8f, new(1.5f * z.Girth, 0.8f), Ink)
        .Patch(0.55f, 0.8f, new(0.4f), Red, 2)
        .Patch(0, 0.8f, new(0.4f), Gilt, 2)
        .Patch(-0.55f, 0.8f, new(0.4f), Sky, 2);

    /// <summary>Stands something in one hand, leaning outward so that it does not hide the face.</summary>
    static void Hold(ZombieBody z, Action<Shapes> item) => z.Arms.At(z.Hand with { X = -z.Reach }, new(0, 0, 16), item);
}
