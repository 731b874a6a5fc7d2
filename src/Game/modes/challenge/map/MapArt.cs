/*
 * Builds the map's meshes in code: the pads that a cell can show, and the islands with their
 * bridges. The pads are made once and shared by the cells, while Islands makes a new mesh on each
 * call from the middles that MapLayout works out. The sizes here fit MapLayout's grid, so change
 * the two together.
 */
namespace Fortyard.Game;

/// <summary>The meshes of the map.</summary>
static class MapArt
{
    public const float PadSide = 4.7f;
    public const float PadHeight = 0.6f;

    public static readonly Mesh PlayablePad = Pad(Color.White, Paints.Blue);
    public static readonly Mesh PassedPad = Pad(Paints.Gilt, Color.Hex(0xFFFBEA));

    public static readonly Mesh LockedPad = Shapes.Standing(s => s
        .Add(Pad(Color.Hex(0x8793B8), Color.Hex(0x66739C)))
        .At(new(0, 1.15f, 0.15f), new(-62, 0, 0), padlock => padlock
            .At(new(0, 0.65f, 0), new(90, 0, 0), shackle => shackle.Ring(Vector3.Zero, 0.56f, 0.15f, Color.White))
            .BevelBox(Vector3.Zero, new(1.8f, 1.35f, 0.7f), 0.16f, Color.Hex(0xD5DEEC))
            .Spot(new(0, 0.1f, 0.36f), Vector3.UnitZ, 0.22f, Paints.Ink, sides: 8)
            .Box(new(0, -0.18f, 0.36f), new(0.16f, 0.4f, 0.02f), Paints.Ink)));

    static readonly Vector2 IslandSize = new(29.4f, 11.9f);

    /// <summary>The journey leads from the meadow through desert, autumn and snow to the dusk.</summary>
    static readonly Color[] Lands = [.. new[] { 0x7CC754, 0xF3D27E, 0xF29A55, 0xEAF6FF, 0xA98BE8 }.Select(Color.Hex)];

    /// <summary>An island at each z, with a bridge from one to the next.</summary>
    public static Mesh Islands(IReadOnlyList<float> middles) => Shapes.Standing(s =>
    {
        foreach (var (index, z) in middles.Index())
        {
            // Lands has five colours, so a sixth middle would throw here. Island 0 gets no bridge;
            // the others alternate sides, x -8.1 for index 1 and 8.1 for index 2.
            s.At(new(0, 0, z), island => Lake.Island(island, IslandSize, Lands[index]));
            if (index > 0)
                s.At(new(index % 2 == 0 ? 8.1f : -8.1f, 0, (middles[index - 1] + z) / 2), Bridge);
        }
    });

    /// <summary>
    /// The top lies 0.02 above the block's upper side at 0.6, so that the two surfaces do not
    /// flicker.
    /// </summary>
    static Mesh Pad(Color rim, Color top) => Shapes.Standing(s => s
        .Block(new(0, PadHeight / 2, 0), new(PadSide, PadHeight, PadSide), 0.2f, rim)
        .Polygon(new(0, PadHeight + 0.02f, 0), Outline.RoundedRectangle(new(PadSide - 0.9f), 0.4f), top));

    static void Bridge(Shapes bridge)
    {
        // For plank -1 the remainder is -1, so the shade test compares with 0 and not with 1.
        for (var plank = -2; plank <= 2; plank++)
            bridge.Box(new(0, 0.1f, plank * 0.6f), new(3.2f, 0.2f, 0.52f), Paints.Wood.Lighter(plank % 2 == 0 ? 0 : 0.15f));
        bridge.Mirrored(side => side.Box(new(1.6f, 0.35f, 0), new(0.3f, 0.5f, 3.1f), Paints.Bark));
    }
}
