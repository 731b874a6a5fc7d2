/*
 * Builds headgear on a zombie's head. Each method opens a frame at Top, sometimes tilted by
 * degrees, so that its own coordinates start from the middle of the crown, with +z toward the
 * face. Lower edges often begin a little below zero, which hides the joint inside the head. The
 * head is 2.5 wide and 2.1 deep and does not vary with Girth, so sizes here are fixed numbers.
 */
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>Headgear: seen from above, it is what tells one zombie from another.</summary>
static class ZombieHats
{
    static readonly Vector3 Top = new(0, ZombieBody.HeadHeight, 0);

    public static void Cowlick(ZombieBody z) => z.Head.At(Top, s =>
    {
        s.Tile(new(-0.55f, 0.02f, 0.35f), new(0.12f, 0.9f), Ink);
        // One loop makes both the three short strokes across the long one and the three tufts,
        // whose tips spread wider than their feet: from x = 0, 0.3 and 0.6 to -0.25, 0.4 and 1.05.
        for (var i = -1; i <= 1; i++)
        {
            s.Tile(new(-0.55f, 0.02f, 0.35f + 0.28f * i), new(0.45f, 0.1f), Ink)
                .Cone(new(0.3f + 0.3f * i, -0.1f, -0.2f), new(0.4f + 0.65f * i, 0.85f, -0.3f), 0.36f, 0, Clay, 4);
        }
    });

    /// <summary>
    /// The crown's slide, the tail and the bobble all go toward +x and have to be moved together.
    /// </summary>
    public static void Nightcap(ZombieBody z) => z.Head.At(Top, s => s
        .Box(Vector3.Zero, new(2.55f, 0.36f, 2.15f), Color.White)
        .Taper(new(0, 0.6f, 0), new(2.3f, 0.85f, 1.9f), new(0.7f), z.Shirt, slide: new(0.5f, 0))
        .Cone(new(0.4f, 0.85f, 0), new(1.6f, 0.55f, 0.2f), 0.45f, 0.1f, z.Shirt, 4)
        .Ball(new(1.7f, 0.45f, 0.2f), 0.36f, Color.White, 5, 3));

    /// <summary>
    /// The tilt lifts one side of the rim by 0.75 * sin 10 = 0.13, so the hat starts 0.15 down to
    /// keep that side from showing a gap.
    /// </summary>
    public static void Toque(ZombieBody z) => z.Head.At(Top, new(0, 0, -10), s => s
        .Lathe(new(0, -0.15f, -0.1f), [new(0.75f, 0), new(0.75f, 0.55f), new(1.2f, 0.8f), new(0.85f, 1.3f)], Color.White));

    /// <summary>
    /// Tilting by -14 about x lifts the front of the brim off the face.
    /// </summary>
    public static void StrawHat(ZombieBody z) => z.Head.At(Top, new(-14, 0, 6), s => s
        .Cone(new(0, 0, -0.2f), new(0, 0.15f, -0.2f), 1.7f, 1.6f, Color.Hex(0xF2B843), 7)
        .Cylinder(new(0, 0.1f, -0.2f), new(0, 0.42f, -0.2f), 0.95f, Red, 5)
        .Cone(new(0, 0.42f, -0.2f), new(0, 0.9f, -0.2f), 0.92f, 0.7f, Color.Hex(0xF2B843), 5));

    public static void Propeller(ZombieBody z) => z.Head.At(Top, s => s
        .Dome(Vector3.Zero, new(1.05f, 0.65f, 0.95f), Blue, 6, 2)
        .Cylinder(Vector3.Zero, new(0, 1, 0), 0.1f, Cream, 3)
        .At(Vector3.UnitY, new(0, 20, 0), blades => blades
            .Tile(new(0.6f, 0.02f, 0), new(1.1f, 0.45f), Red)
            .Tile(new(-0.6f, 0.02f, 0), new(1.1f, 0.45f), Gilt)));

    /// <summary>
    /// Each horn is two cones; the second starts inside the end of the first, which hides the bend.
    /// </summary>
    public static void HornedHelmet(ZombieBody z) => z.Head.At(Top, s => s
        .Taper(new(0, 0.35f, 0), new(2.55f, 0.8f, 2.15f), new(1.3f, 1), Stone)
        .Box(new(0, 0, 0), new(2.65f, 0.26f, 2.25f), Gilt)
        .Mirrored(side => side
            .Cone(new(0.9f, 0.25f, 0), new(1.7f, 0.55f, 0), 0.4f, 0.3f, Cream, 5)
            .Cone(new(1.6f, 0.4f, 0), new(1.8f, 1.5f, 0), 0.32f, 0, Cream, 5)));

    public static void Mohawk(ZombieBody z) => z.Head.At(Top, s =>
    {
        // The spikes stand in a row from back to front, and their tips fan out along it while
        // leaning to either side.
        for (var i = -1; i <= 1; i++)
            s.Cone(new(0, -0.1f, 0.6f * i), new(0.25f * i, 1.1f, 0.85f * i), 0.6f, 0, Red, 4);
    });

    public static void Bicorne(ZombieBody z) => z.Head.At(Top + new Vector3(0, -0.1f, 0.35f), s =>
    {
        Vector2[] half = [new(1.9f, 0), new(1.8f, 0.5f), new(1, 0.7f), new(0.6f, 1.25f)];
        // Appends the right half in reverse order with x negated, so the eight corners run round
        // the hat in one sweep. Without the reversal the outline would cross itself.
        Vector2[] outline = [.. half, .. Enumerable.Reverse(half).Select(corner => corner with { X = -corner.X })];
        s.Extrude(Vector3.Zero, outline, 1.3f, Ink.Lighter(0.12f))
            .Box(new(0, 0.08f, 0.66f), new(3.8f, 0.18f, 0.1f), Gilt)
            .Spot(new(0, 0.7f, 0.68f), Vector3.UnitZ, 0.32f, Color.White);
    });

    /// <summary>
    /// Each point narrows to nothing and slides out by 0.2, so its tip is at y = 1.05, z = 1.05,
    /// which is where its ball sits.
    /// </summary>
    public static void Crown(ZombieBody z) => z.Head.At(Top, new(0, 0, 8), s => s
        .Cone(new(0, -0.15f, 0), new(0, 0.45f, 0), 1, 1.1f, Gilt, 6)
        .Dome(new(0, 0.45f, 0), new(0.85f, 0.4f, 0.85f), Red, 6, 2)
        .Around(6, point => point
            .Taper(new(0, 0.75f, 0.85f), new(1.05f, 0.6f, 0.2f), Vector2.Zero, Gilt, slide: new(0, 0.2f))
            .Ball(new(0, 1.05f, 1.05f), 0.17f, Sky, 4, 2)));

    /// <summary>
    /// The last cone starts at 1.15, inside the stump that ends at 1.3, so the bent tip joins
    /// without a gap.
    /// </summary>
    public static void PointedHat(ZombieBody z) => z.Head.At(Top, new(-12, 0, 0), s => s
        .Cone(new(0, 0, -0.1f), new(0, 0.15f, -0.1f), 1.75f, 1.6f, z.Shirt, 10)
        .Cone(new(0, 0.1f, -0.1f), new(0, 0.45f, -0.1f), 1.05f, 0.95f, Gilt)
        .Cone(new(0, 0.45f, -0.1f), new(0, 1.3f, -0.1f), 0.92f, 0.42f, z.Shirt)
        .Cone(new(-0.05f, 1.15f, -0.1f), new(0.9f, 1.8f, -0.1f), 0.44f, 0, z.Shirt, 6));

    /// <summary>
    /// The bolts sit 1.1 below the top, on the sides of the head, and start 0.05 inside it.
    /// </summary>
    public static void Electrodes(ZombieBody z) => z.Head.At(Top, s => s
        .Block(new(0, 0.12f, 0), new(2.6f, 0.45f, 2.2f), 0.15f, Steel)
        .Mirrored(side => side
            .Cylinder(new(1.2f, -1.1f, 0), new(1.65f, -1.1f, 0), 0.35f, Stone, 6)
            .Cylinder(new(0.6f, 0.3f, 0), new(0.9f, 1.1f, 0), 0.12f, Stone, 4)
            .Glowing(spark => spark.Ball(new(0.92f, 1.2f, 0), 0.32f, Sky, 6, 3))));

    public static void Horn(ZombieBody z) => z.Head.At(Top, s => s
        .Cone(new(0, -0.1f, 0.2f), new(0, 1.3f, 0.35f), 0.5f, 0, Cream, 6)
        .Mirrored(ear => ear.Cone(new(1.1f, -0.9f, 0), new(2, -0.4f, 0), 0.45f, 0, z.Skin, 4)));

    public static void CapAndBells(ZombieBody z) => z.Head.At(Top, s =>
    {
        s.Box(Vector3.Zero, new(2.6f, 0.3f, 2.2f), Gilt);
        // Multiplying x by the side stands in for Mirrored, which would give both horns the same
        // cloth.
        foreach (var (side, cloth) in (ReadOnlySpan<(int, Color)>)[(1, z.Shirt), (-1, Purple)])
        {
            s.Cone(new(0.5f * side, 0, 0), new(1.3f * side, 1.15f, 0), 0.85f, 0.4f, cloth, 6)
                .Cone(new(1.15f * side, 1.15f, 0), new(2.1f * side, 0.6f, 0), 0.42f, 0.05f, cloth, 6)
                .Ball(new(2.15f * side, 0.45f, 0), 0.3f, Gilt, 6, 3);
        }
    });
}
