namespace Fortyard.Game;

/// <summary>
/// Gathers everything that stands still into a few meshes, one for each band of z, and keeps what is strewn about from
/// standing in anything else.
/// </summary>
public sealed class Landscape(int seed)
{
    const float BandDepth = 40;

    readonly SortedDictionary<int, Shapes> bands = [];
    readonly List<(Vector2 Centre, float Radius)> taken = [];

    public Dice Dice { get; } = new(seed);

    /// <summary>The flat ground, which casts no shadow.</summary>
    public Shapes Ground { get; } = new();

    /// <summary>Shows what <see cref="ToMeshes"/> made.</summary>
    public static void Show(Node node, IReadOnlyList<Mesh> meshes)
    {
        for (var i = 0; i < meshes.Count; i++)
            node.Add(new MeshView(meshes[i]) { IsScenery = true, CastsShadow = i > 0 });
    }

    /// <summary>The ground, followed by the bands.</summary>
    public Mesh[] ToMeshes() => [Ground.ToMesh(), .. bands.Values.Select(band => band.ToMesh())];

    public Landscape Reserve(float x, float z, float radius)
    {
        taken.Add((new(x, z), radius));
        return this;
    }

    /// <param name="room">The radius in which nothing will be strewn.</param>
    public Landscape Place(Mesh mesh, float x, float z, float yaw = 0, float scale = 1, float room = 1)
    {
        var band = (int)MathF.Floor(z / BandDepth);
        bands.TryAdd(band, new());
        bands[band].At(new(x, 0, z), new(0, yaw, 0), placed => placed.Scaled(scale, scaled => scaled.Add(mesh)));
        return Reserve(x, z, room);
    }

    /// <summary>Tries random spots between two corners (x, z), and puts one of the meshes on each that is free.</summary>
    public Landscape Strew(IReadOnlyList<Mesh> meshes, Vector2 from, Vector2 to, int tries, float room, float scale = 1)
    {
        for (var i = 0; i < tries; i++)
        {
            var spot = Spot(from, to);
            if (taken.TrueForAll(other => Vector2.Distance(other.Centre, spot) > other.Radius + room))
                Place(Dice.Pick(meshes), spot.X, spot.Y, Dice.Range(0f, 360), scale * Dice.Range(0.8f, 1.2f), room);
        }
        return this;
    }

    /// <summary>Lays flat blots between two corners (x, z). Each colour needs a height of its own.</summary>
    public Landscape Mottle(Color color, float height, Vector2 from, Vector2 to, int count, Vector2 radii, int corners = 14)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = Spot(from, to);
            var blot = Outline.Blob(radii * Dice.Range(0.5f, 1), Dice.Range(0, MathF.Tau), corners);
            Ground.Polygon(new(spot.X, height, spot.Y), blot, color);
        }
        return this;
    }

    /// <summary>Runs a fence from a point (x, z) in the direction of a yaw.</summary>
    public Landscape Fence(Vector2 from, float yaw, int lengths)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        Vector2 Post(int index) => from + new Vector2(sin, cos) * Nature.FenceLength * index;
        for (var i = 0; i < lengths; i++)
            Place(Nature.Fence, Post(i).X, Post(i).Y, yaw);
        // The last length again, the other way round, gives the fence its closing post.
        return Place(Nature.Fence, Post(lengths).X, Post(lengths).Y, yaw + 180);
    }

    Vector2 Spot(Vector2 from, Vector2 to) => new(Dice.Range(from.X, to.X), Dice.Range(from.Y, to.Y));
}
