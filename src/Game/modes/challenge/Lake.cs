/*
 * Composes the lake and its shores once into meshes that Build shows under a given parent. Compose
 * lays the water, then a shore on either side and one at the far end, and strews plants over each.
 * Island is the shared building block for land in the water: the shores here use it, and so does
 * the arena's ground.
 */
namespace Fortyard.Game;

/// <summary>The water in which the map's islands and the arena lie, and its wooded shores.</summary>
public static class Lake
{
    const int Seed = 5;
    /// <summary>
    /// The water lies this far below y = 0, the height of the land.
    /// </summary>
    const float Level = -1.1f;
    const float Far = -90;
    const float Near = 90;
    const float ShoreX = 19;

    public static readonly Color Grass = Color.Hex(0x7CC754);

    static readonly Color Water = Color.Hex(0x49B9EA);
    static readonly Color Shallows = Color.Hex(0x8FE0F5);
    static readonly Mesh[] Woods = [.. Nature.Pines, .. Nature.Trees];
    static readonly Mesh[] Undergrowth = [.. Nature.Bushes, .. Nature.Rocks, .. Nature.Flowers];
    /// <summary>
    /// This must stay below the colours and plant lists, because static fields are set in textual
    /// order and Compose reads them.
    /// </summary>
    static readonly Mesh[] Country = Compose();

    public static void Build(Node parent) => Landscape.Show(parent.Child("Lake"), Country);

    /// <summary>Land with round corners whose top is at y = 0, on a cliff in a ring of shallows.</summary>
    public static void Island(Shapes shapes, Vector2 size, Color top)
    {
        const float Corner = 2.2f;
        // The shallows are 1.2 larger than the land in each direction, so they show as a ring 0.6
        // wide. The corner radius grows by the same 0.6 to keep that width round the corners.
        shapes.Polygon(new(0, Level + 0.08f, 0), Outline.RoundedRectangle(size + new Vector2(1.2f), Corner + 0.6f), Shallows)
            .Plate(new(0, Level / 2 - 0.2f, 0), Outline.RoundedRectangle(size - new Vector2(0.3f), Corner), -Level, Paints.Bark)
            .Plate(new(0, -0.22f, 0), Outline.RoundedRectangle(size, Corner), 0.4f, top);
    }

    static Mesh[] Compose()
    {
        var land = new Landscape(Seed);
        // The tile is centred on z = 0, which covers Far to Near only while the two are opposites.
        land.Ground.Tile(new(0, Level, 0), new(160, Near - Far), Water);
        // Each layer lies a little above the one before, at 0.02 and 0.04 over the water and 0.08
        // for the shallows, so that no two share a height and flicker.
        land.Mottle(Water.Lighter(0.1f), Level + 0.02f, new(-22, -60), new(22, 70), 60, new(5, 2.4f))
            .Mottle(Water.Lighter(0.55f), Level + 0.04f, new(-20, -50), new(20, 65), 150, new(1, 0.14f), corners: 6);
        foreach (var side in (int[])[-1, 1])
        {
            // A shore 40 wide centred at 19 + 20 = 39 has its inner edge exactly at ShoreX.
            land.Ground.At(new(side * (ShoreX + 20), 0, 0), shore => Island(shore, new(40, Near - Far), Grass));
            land.Strew(Woods, new(side * (ShoreX + 2), -55), new(side * 36, 55), tries: 70, room: 2.1f)
                .Strew(Undergrowth, new(side * (ShoreX + 0.8f), -40), new(side * 24, 50), tries: 40, room: 0.8f);
        }
        // The far shore spans x from -30 to 30 and so overlaps the side shores, which begin at 19.
        // Raising it by 0.02 keeps the two tops apart.
        land.Ground.At(new(0, 0.02f, -56), shore => Island(shore, new(60, 40), Grass));
        land.Strew(Woods, new(-21, -56), new(21, -39), tries: 60, room: 2.1f)
            .Strew(Undergrowth, new(-19, -42), new(19, -37), tries: 30, room: 0.9f);
        return land.ToMeshes();
    }
}
