/*
 * Composes the still landscape once, when the class is set up, and hangs it with its moving parts
 * on the nodes that callers give. Compose lays the ground, puts the landmarks and the camp at
 * fixed spots, and only then strews plants in the room left over. That order matters, because
 * Landscape.Place never checks whether a spot is taken, while Strew does. One Dice serves the
 * whole composition, so an added draw, or a spot newly reserved, can change everything strewn
 * after it.
 */
namespace Fortyard.Game;

/// <summary>The country round the main scene: the road, the meadows and woods beside it, and the camp behind the yard.</summary>
public static class Scenery
{
    const int Seed = 12;

    /// <summary>
    /// The sites are shared by Compose, which places the buildings, and Build, which hangs the
    /// moving parts on them. They must stay above Country, whose initialiser reads them.
    /// </summary>
    static readonly Vector3 WindmillSite = new(21, 0, -62);
    static readonly Vector3 CabinSite = new(8.5f, 0, 32);
    static readonly Vector3 RadarSite = new(-11, 0, 52);
    static readonly Vector3 FireSite = new(0, 0, 41);
    /// <summary>
    /// Repeats weight the pick: 6 of these 12 entries are pines. In the same way 6 of the 9 in
    /// Undergrowth are bushes, and half of the 8 in Herbs are tufts.
    /// </summary>
    static readonly Mesh[] Woods = [.. Nature.Pines, .. Nature.Pines, .. Nature.Trees];
    static readonly Mesh[] Undergrowth = [.. Nature.Bushes, .. Nature.Bushes, .. Nature.Rocks, Nature.Toadstools];
    static readonly Mesh[] Herbs = [.. Nature.Flowers, .. Nature.Tufts, .. Nature.Tufts];
    /// <summary>
    /// Static fields are set from top to bottom, so this must come after the sites and the three
    /// mixtures; above them, Compose would find null lists.
    /// </summary>
    static readonly Mesh[] Country = Compose();
    /// <summary>
    /// The apron must come first, because Landscape.Show lets the mesh at index 0 cast no shadow.
    /// </summary>
    static readonly Mesh[] YardMeshes = [YardGround.Apron(), YardGround.Sandbags()];

    /// <summary>Everything but the <see cref="Yard"/>.</summary>
    public static void Build(Node parent)
    {
        // The meshes in Country are shared, so another call makes new nodes and clips but composes
        // nothing again.
        var scenery = parent.Child("Scenery");
        Landscape.Show(scenery, Country);
        SceneryLife.WindmillSails(scenery, WindmillSite + Buildings.WindmillHub);
        SceneryLife.Smoke(scenery, CabinSite + Buildings.ChimneyTop);
        SceneryLife.Radar(scenery, RadarSite + Buildings.MastTop);
        SceneryLife.Fire(scenery, FireSite);
        SceneryLife.Flag(scenery, new(-15.4f, 0, 6));
        SceneryLife.Flag(scenery, new(-4.5f, 0, 33));
        SceneryLife.Butterfly(scenery, new(16.5f, 2.2f, -16), Color.White, lapSeconds: 11);
        SceneryLife.Butterfly(scenery, new(-16.5f, 2.2f, -24), Paints.Gilt, lapSeconds: 13);
        SceneryLife.Butterfly(scenery, new(8, 2.2f, 53), Paints.Pink, lapSeconds: 9);
    }

    /// <summary>The apron, the pads and the sandbags, on a node of their own that a duel can hide.</summary>
    public static Node Yard(Node parent)
    {
        var yard = parent.Child("YardGround");
        Landscape.Show(yard, YardMeshes);
        return yard;
    }

    static Mesh[] Compose()
    {
        var land = new Landscape(Seed);
        Terrain.Lay(land);
        PlaceLandmarks(land);
        PitchCamp(land);
        Plant(land, side: 1);
        Plant(land, side: -1);
        return land.ToMeshes();
    }

    static void PlaceLandmarks(Landscape land)
    {
        // The pond reserves its own circle, of 6.5 * 1.1 = 7.15.
        Terrain.Pond(land, -22.5f, -62, new(5.2f, 6.5f));
        // No tree may grow between the camera and a landmark.
        land.Reserve(WindmillSite.X - 1, WindmillSite.Z + 10, 4).Reserve(-21.5f, -52, 3);
        // Each fence post reserves a radius of 1. A herb with room 0.6 must keep over 1.6 from it,
        // and posts are 3 apart, so none can grow on the line of the rails between them.
        land.Place(Buildings.Windmill, WindmillSite.X, WindmillSite.Z, room: 4.5f)
            .Place(Buildings.HayBale, 18.3f, -55, yaw: 30, room: 1.5f)
            .Place(Buildings.HayBale, 21, -53.5f, yaw: -40, room: 1.5f)
            .Fence(new(16, -50), yaw: 0, lengths: 5)
            .Fence(new(-16, -47), yaw: 0, lengths: 4)
            .Fence(new(-16.2f, -92), yaw: 0, lengths: 6)
            .Fence(new(16.2f, -100), yaw: 0, lengths: 6)
            .Place(Buildings.Crate, 16.1f, 4.2f, yaw: 12)
            .Place(Buildings.Crate, 16.4f, 6.2f, yaw: -15, scale: 0.8f)
            .Place(Buildings.Barrel, 15.7f, 8.2f)
            .Place(Buildings.Barrel, -15.8f, 9)
            .Place(Buildings.Crate, -16.2f, 11.2f, yaw: 20)
            .Place(Buildings.Tent(Paints.Orange), 22, 10, yaw: -50, room: 4)
            .Place(Buildings.Tent(Paints.Blue), -22.5f, 13, yaw: 50, room: 4);
    }

    static void PitchCamp(Landscape land)
    {
        Terrain.Pond(land, 9.5f, 61, new(4.2f, 3.6f));
        // The room of 8.5 keeps plants off the whole clearing. The logs and tents can still stand
        // inside it, as Place takes no notice of it. The two fences start at x = 4.5 and -4.5 and
        // run outward, which leaves the path open.
        land.Place(Buildings.Cabin, CabinSite.X, CabinSite.Z, room: 5)
            .Place(Buildings.Mast, RadarSite.X, RadarSite.Z, room: 3)
            .Place(Buildings.Hearth, FireSite.X, FireSite.Z, room: 8.5f)
            .Place(Buildings.Log, 3.3f, 39.5f, yaw: -60)
            .Place(Buildings.Log, -3.3f, 39.5f, yaw: 60)
            .Place(Buildings.Log, 2.8f, 44, yaw: 40)
            .Place(Buildings.Tent(Paints.Blue), -9.5f, 32, yaw: 25, room: 4)
            .Place(Buildings.Tent(Paints.Orange), -11.5f, 41.5f, yaw: 55, room: 4)
            .Place(Buildings.CabbagePatch, 9.5f, 50.5f, room: 4)
            .Place(Buildings.Crate, 11, 39.5f, yaw: 10)
            .Place(Buildings.Crate, 12.8f, 40.6f, yaw: -20)
            .Place(Buildings.Barrel, 11.2f, 41.8f)
            .Place(Buildings.Barrel, -7.8f, 52.5f)
            .Place(Buildings.Crate, -6.8f, 50.5f, yaw: 30)
            .Fence(new(4.5f, 24), yaw: 90, lengths: 4)
            .Fence(new(-4.5f, 24), yaw: -90, lengths: 4);
    }

    static void Plant(Landscape land, int side)
    {
        // The ranges are given for the right-hand side, and side = -1 mirrors them: 19.5 to 32
        // becomes -19.5 to -32. The larger number then comes first, so Dice.Range has to accept
        // its ends in either order.
        void Strew(
            IReadOnlyList<Mesh> meshes, (float From, float To) x, (float From, float To) z,
            int tries, float room, float scale = 1) =>
            land.Strew(meshes, new(side * x.From, z.From), new(side * x.To, z.To), tries, room, scale);

        // The largest plants go first, while there is room, and the herbs fill the gaps. The tries
        // are an upper limit: a tree of room 2.1 is dropped if another stands within 4.2.
        Strew(Woods, x: (19.5f, 32), z: (-135, -34), tries: 70, room: 2.1f);
        Strew(Woods, x: (22.5f, 32), z: (-34, 24), tries: 22, room: 2.3f);
        Strew(Woods, x: (16, 30), z: (28, 80), tries: 24, room: 2.3f);
        Strew(Nature.Trees, x: (6, 14), z: (62, 82), tries: 6, room: 2.3f);
        // Only a wide window shows the deep woods, so they are few, large and of the cheapest kind.
        Strew(Nature.Pines, x: (33, 62), z: (-135, 0), tries: 50, room: 3, scale: 1.3f);
        // The green verge of the road strays to about 15.6 at most, so 15.8 keeps the undergrowth
        // off it.
        Strew(Undergrowth, x: (15.8f, 21), z: (-120, -32), tries: 34, room: 1.1f);
        Strew(Undergrowth, x: (20.5f, 24), z: (-32, -2), tries: 12, room: 1.1f);
        Strew(Undergrowth, x: (17, 22), z: (0, 26), tries: 8, room: 1.1f);
        Strew(Undergrowth, x: (5, 18), z: (26, 76), tries: 22, room: 1.1f);
        // Herbs may grow on the verge, but the sandy shoulder inside it stays within about 14.8.
        Strew(Herbs, x: (15, 22), z: (-90, 0), tries: 90, room: 0.6f);
        // The path of the camp strays to 4 at most, so nothing sprouts on it from 4.5 outward.
        Strew(Herbs, x: (4.5f, 18), z: (21, 74), tries: 80, room: 0.6f);
    }
}
