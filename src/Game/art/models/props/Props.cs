using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>The things that stand on the field and in the yard, or fly over them.</summary>
public static partial class Props
{
    /// <summary>The height of the lens of an <see cref="EmitterPost"/>.</summary>
    public const float EmitterHeight = 2.4f;

    /// <summary>Upright, centred and 2.4 across, with its faces toward +z and -z.</summary>
    public static readonly Mesh Coin = Shapes.Solid(s => s
        .Cylinder(new(0, 0, -0.2f), new(0, 0, 0.2f), 1.2f, Color.Hex(0xF0A31C), 12)
        .Around(2, side => side.Glowing(face => face
            .Spot(new(0, 0, 0.22f), Vector3.UnitZ, 1.1f, Color.Hex(0xFFDE59), 12)
            .Spot(new(0, 0, 0.24f), Vector3.UnitZ, 0.84f, Color.Hex(0xF7B11F), 12)
            .At(new(0, 0, 0.26f), new(90, 0, 0), mark => mark
                .Tile(Vector3.Zero, new(0.34f, 1), Color.Hex(0xFFF0A8))))));

    /// <summary>Centred and 8 across.</summary>
    public static readonly Mesh Ufo = Shapes.Solid(s => s
        .Lathe(Vector3.Zero, [new(1.5f, -1.1f), new(3.7f, -0.3f)], Steel, 16)
        .Lathe(Vector3.Zero, [new(3.7f, -0.3f), new(4, -0.05f), new(3.7f, 0.25f)], Purple, 16)
        .Lathe(Vector3.Zero, [new(3.7f, 0.25f), new(2.1f, 0.9f)], Color.Hex(0xEDF1FA), 16)
        .Lathe(Vector3.Zero, [new(2.15f, 0.85f), new(1.95f, 1.15f)], Purple, 16)
        .Dome(new(0, 1.1f, 0), new(1.8f, 1.7f, 1.8f), Sky, 12)
        .Cylinder(new(0, 2.7f, 0), new(0, 3.5f, 0), 0.08f, Steel, 4)
        .Glowing(lights => lights
            .Ball(new(0, 3.6f, 0), 0.28f, Red, 5, 3)
            .Spot(new(0.6f, 2.3f, 1.15f), new(0.4f, 0.7f, 0.7f), 0.3f, Color.White)
            .Cone(new(0, -1.4f, 0), new(0, -1.1f, 0), 0.9f, 1.3f, Sky)
            .Around(8, lamp => lamp.Dome(new(0, 0.48f, 2.95f), new(0.42f), Gilt, 6, 2))));

    public static readonly Mesh SmallCrate = Gift(width: 2.8f, height: 2.1f, Blue, Cream);

    public static readonly Mesh BigCrate = Gift(width: 3.7f, height: 2.9f, Red, Gilt);

    /// <summary>A white unit cube, centred, to be tinted.</summary>
    public static readonly Mesh Brick = Shapes.Solid(s => s.BevelBox(Vector3.Zero, Vector3.One, 0.09f, Color.White));

    /// <summary>A unit cube, centred, with a star on top and another in front. It has colours of its own.</summary>
    public static readonly Mesh StarBrick = Shapes.Solid(s =>
    {
        s.BevelBox(Vector3.Zero, Vector3.One, 0.09f, Blue.Darker(0.15f));
        foreach (var pitch in (float[])[0, 90])
        {
            s.At(Vector3.Zero, new(pitch, 0, 0), side => side.At(new(0, 0.51f, 0), new(0, 180, 0), face => face
                .Glowing(star => star.Polygon(Vector3.Zero, Outline.Star(0.4f, 0.19f), Sky))));
        }
    });

    /// <summary>Centred and 1.8 long, with its nose toward +z.</summary>
    public static readonly Mesh Shell = Shapes.Solid(s => s.Along(Vector3.Zero, Vector3.UnitZ, shell => shell
        .Lathe(Vector3.Zero, [new(0.32f, -0.9f), new(0.42f, -0.55f), new(0.42f, 0.2f)], Steel.Darker(0.25f), 6)
        .Lathe(Vector3.Zero, [new(0.44f, 0.2f), new(0.3f, 0.6f), new(0, 0.9f)], Red, 6)));

    /// <summary>White, centred and 1 across, to be tinted.</summary>
    public static readonly Mesh Ball = Shapes.Solid(s => s.Ball(Vector3.Zero, 0.5f, Color.White));

    /// <summary>One end of the laser sweep. It is the same from every side, so it serves for both.</summary>
    public static readonly Mesh EmitterPost = Shapes.Standing(s => s
        .Cone(Vector3.Zero, new(0, 0.5f, 0), 0.95f, 0.75f, Steel, 6)
        .Lathe(Vector3.Zero, [new(0.45f, 0.5f), new(0.4f, EmitterHeight - 0.8f), new(0.7f, EmitterHeight - 0.4f)], Cream, 6)
        .Glowing(lens => lens.Cylinder(new(0, EmitterHeight - 0.4f, 0), new(0, EmitterHeight + 0.4f, 0), 0.52f, Sky, 6))
        .Dome(new(0, EmitterHeight + 0.4f, 0), new(0.65f, 0.4f, 0.65f), Red, 6, 2));

    static Mesh Gift(float width, float height, Color paper, Color ribbon) => Shapes.Standing(s =>
    {
        const float Lid = 0.65f;
        var band = width / 5;
        s.Box(new(0, (height - Lid) / 2, 0), new(width, height - Lid, width), paper)
            .Block(new(0, height - Lid / 2, 0), new(width + 0.3f, Lid, width + 0.3f), 0.12f, paper.Lighter(0.15f))
            .Box(new(0, height / 2, 0), new(band, height + 0.08f, width + 0.36f), ribbon)
            .Box(new(0, height / 2, 0), new(width + 0.36f, height + 0.08f, band), ribbon)
            .At(new(0, height, 0), new(0, 25, 0), top => top.Scaled(band, bow => bow
                .Ball(new(0, 0.4f, 0), 0.5f, ribbon.Darker(0.12f), 6, 3)
                .Mirrored(loop => loop.Extrude(
                    Vector3.Zero, [new(0, 0.2f), new(1.6f, 0.2f), new(1.8f, 0.9f), new(1.2f, 1.5f)], 0.9f, ribbon))));
    });
}
