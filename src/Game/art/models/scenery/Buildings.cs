/*
 * Models the buildings and camp gear that Scenery sets out, each merged into one mesh from simple
 * solids. The fields are built once, in the order they stand in, so the anchor points must stay
 * above the meshes that read them. Scenery adds these anchors to a landmark's site to hang the
 * sails, the smoke and the radar dish, which fits only while the landmark is placed with no yaw
 * and at scale 1. Tent takes a colour and builds a new mesh on each call.
 */
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>What people have put up in the landscape. Each stands on y = 0 with its front toward +z.</summary>
public static class Buildings
{
    /// <summary>
    /// The red cap is about 1.8 in radius at y = 6.4, so z = 2.1 holds the sails some 0.3 clear of
    /// it.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 6.4f, 2.1f);
    public static readonly Vector3 ChimneyTop = new(1.9f, 7, -0.8f);
    public static readonly Vector3 MastTop = new(0, 3.6f, 0);

    /// <summary>
    /// Flat pieces are lifted in steps of 0.02, since two in one plane would flicker: the sides of
    /// the box are at 0.8, the panels at 0.82 and the braces at 0.84.
    /// </summary>
    public static readonly Mesh Crate = Shapes.Standing(s => s
        .Box(new(0, 0.8f, 0), new(1.6f), Wood)
        .Tile(new(0, 1.62f, 0), new(1.15f), Wood.Darker(0.14f))
        .Around(4, side => side
            .Along(new(0, 0.8f, 0.82f), Vector3.UnitZ, face => face.Tile(Vector3.Zero, new(1.15f), Wood.Darker(0.2f)))
            .At(new(0, 0.8f, 0.84f), new(0, 0, 45), brace => brace
                .Along(Vector3.Zero, Vector3.UnitZ, face => face.Tile(Vector3.Zero, new(1.7f, 0.25f), Wood)))));

    public static readonly Mesh Barrel = Shapes.Standing(s => s
        .Cylinder(Vector3.Zero, new(0, 1.7f, 0), 0.7f, Red)
        .Cylinder(new(0, 0.65f, 0), new(0, 1.05f, 0), 0.73f, Cream)
        .Disc(new(0, 1.72f, 0), 0.52f, Red.Darker(0.18f)));

    /// <summary>
    /// The axis is at 0.9 and the radius is 1, so the lowest 0.1 is sunk in the ground and the bale
    /// doesn't balance on a line.
    /// </summary>
    public static readonly Mesh HayBale = Shapes.Standing(s => s
        .Cylinder(new(-0.9f, 0.9f, 0), new(0.9f, 0.9f, 0), 1, Color.Hex(0xF2CB57))
        .Mirrored(side => side.Cylinder(new(0.35f, 0.9f, 0), new(0.5f, 0.9f, 0), 1.03f, Clay)));

    public static readonly Mesh Log = Shapes.Standing(s => s
        .Cylinder(new(-1.4f, 0.45f, 0), new(1.4f, 0.45f, 0), 0.52f, Bark, 6)
        .Mirrored(end => end.Spot(new(1.42f, 0.45f, 0), Vector3.UnitX, 0.4f, Wood)));

    public static readonly Mesh Hearth = Shapes.Standing(s => s
        .Disc(new(0, 0.05f, 0), 1.3f, Bark.Darker(0.35f))
        .Around(8, stone => stone.Cone(new(0, 0, 1.4f), new(0, 0.45f, 1.4f), 0.52f, 0.3f, Stone, 5))
        .Around(3, stick => stick.Cylinder(new(0, 0.1f, 0.9f), new(0, 0.7f, 0), 0.18f, Bark, 4)));

    public static readonly Mesh Windmill = Shapes.Standing(s => s
        .Cone(Vector3.Zero, new(0, 1, 0), 2.6f, 2.45f, Stone)
        .Cone(new(0, 1, 0), new(0, 6, 0), 2.3f, 1.6f, Cream)
        .Lathe(new(0, 5.8f, 0), [new(2.05f, 0), new(1.5f, 1.3f), new(0, 2.4f)], Red)
        .Box(new(0, 1.05f, 2.15f), new(1.2f, 2.1f, 0.6f), Bark)
        .Cylinder(WindmillHub with { Z = 0 }, WindmillHub, 0.3f, Bark, 5));

    /// <summary>
    /// The ridge is at 3.5 + 2.6 = 6.1 and the roof falls 2.2 over 3, about 36 degrees, which is
    /// the pitch of the battens; a new roof outline needs a new pitch. The chimney goes 2 down from
    /// ChimneyTop, to y = 5, where its foot is hidden under the roof.
    /// </summary>
    public static readonly Mesh Cabin = Shapes.Standing(s => s
        .Box(new(0, 0.25f, 0), new(7.4f, 0.5f, 5.4f), Stone)
        .Slab(Vector3.Zero, [new(-2.5f, 0), new(2.5f, 0), new(2.5f, 3.8f), new(0, 5.6f), new(-2.5f, 3.8f)], 7, Cream)
        .Slab(new(0, 3.5f, 0), [new(-3, 0), new(0, 2.1f), new(3, 0), new(3, 0.4f), new(0, 2.6f), new(-3, 0.4f)], 7.8f, Red)
        .Around(2, slope => slope.At(new(0, 6.1f, 0), new(36, 0, 0), roof => roof
            .Box(new(0, 0, 1.2f), new(7.9f, 0.16f, 0.3f), Red.Darker(0.15f))
            .Box(new(0, 0, 2.4f), new(7.9f, 0.16f, 0.3f), Red.Darker(0.15f))
            .Box(new(0, 0, 3.6f), new(7.9f, 0.16f, 0.3f), Red.Darker(0.15f))))
        .Box(new(0, 6.05f, 0), new(8, 0.3f, 0.5f), Red.Darker(0.15f))
        .Box(ChimneyTop - Vector3.UnitY, new(1.1f, 2, 1.1f), Stone)
        .Tile(ChimneyTop + new Vector3(0, 0.02f, 0), new(0.7f), Ink)
        .Box(new(0, 1.55f, 2.55f), new(1.4f, 2.3f, 0.2f), Blue)
        .Box(new(0, 0.2f, 3.1f), new(2, 0.4f, 0.9f), Stone)
        .Mirrored(side => side
            .Box(new(2.2f, 2, 2.55f), new(1.2f, 1.2f, 0.1f), Sky)
            .Box(new(2.2f, 1.2f, 2.75f), new(1.5f, 0.4f, 0.5f), Bark)
            .Box(new(2.2f, 1.45f, 2.75f), new(1.3f, 0.2f, 0.35f), Pink)));

    /// <summary>
    /// The taper ends at 2.5 + 1.1 = 3.6. MastTop repeats that height by hand, so change both
    /// together.
    /// </summary>
    public static readonly Mesh Mast = Shapes.Standing(s => s
        .Block(new(0, 0.7f, 0), new(3.2f, 1.4f, 3.2f), 0.3f, Stone)
        .Taper(new(0, 2.5f, 0), new(1.6f, 2.2f, 1.6f), new(0.6f), Steel));

    public static readonly Mesh CabbagePatch = Shapes.Standing(s =>
    {
        s.Block(new(0, 0.1f, 0), new(6.6f, 0.4f, 5.2f), 0.2f, Bark);
        for (var i = 0; i < 12; i++)
        {
            // For i = 6 this gives row 1 and column 2, an orange crop at x = 0.75, z = 0.
            var (row, column) = Math.DivRem(i, 4);
            var crop = row == 1 ? Orange : Leaf.Lighter(0.25f);
            s.Dome(new(column * 1.5f - 2.25f, 0.3f, row * 1.5f - 1.5f), new(0.58f, 0.7f, 0.58f), crop, 6, 2);
        }
    });

    public static Mesh Tent(Color cloth) => Shapes.Standing(s =>
    {
        // The stripes are as deep as their spacing, so they meet without gaps. Comparing the
        // remainder with 0 also suits negative numbers: -1 % 2 is -1, which makes that stripe
        // cream.
        for (var stripe = -2; stripe <= 2; stripe++)
            s.Extrude(new(0, 0, stripe * 1.05f), Gable(1), 1.05f, stripe % 2 == 0 ? cloth : Cream);
        s.Extrude(new(0, 0, 2.63f), [new(-1, 0), new(1, 0), new(0, 2.5f)], 0.06f, Ink)
            .Cylinder(new(0, 3.6f, -2.9f), new(0, 3.6f, 2.9f), 0.16f, Bark, 4);

        static Vector2[] Gable(float wall) => [new(-2.7f, 0), new(2.7f, 0), new(2.3f, wall), new(0, 3.6f), new(-2.3f, wall)];
    });
}
