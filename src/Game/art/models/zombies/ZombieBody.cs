using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>
/// The body that all zombies share, while it is being dressed. Each part has its origin at its joint: the torso at the hips, the
/// head at the neck, the arms between the shoulders.
/// </summary>
sealed class ZombieBody
{
    public const float HipHeight = 1.15f;
    public const float TorsoHeight = 1.55f;
    public const float HeadHeight = 2.1f;

    /// <summary>How far forward of the neck the face lies.</summary>
    public const float FaceDepth = 1.05f;

    static readonly Color Boots = Ink.Lighter(0.1f);

    public ZombieBody(ZombieDesign design)
    {
        (Skin, Shirt, Girth) = (Color.Hex(design.Skin), Color.Hex(design.Shirt), design.Girth);
        var trousers = Color.Hex(design.Trousers);

        Head.Block(new(0, HeadHeight / 2, 0), new(2.5f, HeadHeight, 2 * FaceDepth), 0.25f, Skin);
        Torso.Box(new(0, 0.1f, 0), new(2 * Girth, 0.4f, 2 * ChestDepth), trousers)
            .Box(new(0, (TorsoHeight + 0.3f) / 2, 0), new(2 * Girth, TorsoHeight - 0.3f, 2 * ChestDepth), Shirt);
        Leg.Box(new(0, -0.4f, 0), new(0.7f * Girth, 0.9f, 0.7f), trousers)
            .Taper(new(0, 0.22f - HipHeight, 0.22f), new(0.82f * Girth, 0.44f, 1.2f), new(0.72f * Girth, 0.95f), Boots);
        Arms.Mirrored(arm => arm
            .Box(new(Reach, 0, 0.2f), new(0.68f, 0.68f, 1), Shirt)
            .Taper(new(Reach, 0, 1.25f), new(0.66f, 0.5f, 1.15f), new(0.54f, 1.05f), Skin));
        foreach (var dress in design.Parts)
            dress(this);
    }

    public Shapes Head { get; } = new();

    public Shapes Torso { get; } = new();

    /// <summary>Both arms, held out toward +z.</summary>
    public Shapes Arms { get; } = new();

    public Shapes Leg { get; } = new();

    public Color Skin { get; }

    public Color Shirt { get; }

    /// <summary>Half the width of the torso.</summary>
    public float Girth { get; }

    public float ChestDepth => 0.65f * Girth;

    /// <summary>How far each arm is from the middle.</summary>
    public float Reach => Girth + 0.34f;

    public Vector3 Hand => new(Reach, 0, 1.6f);

    /// <summary>Paints a rectangle on the face. Higher layers cover lower ones.</summary>
    public ZombieBody Mark(float x, float y, Vector2 size, Color color, int layer = 1, float tilt = 0) =>
        Decal(Head, new(x, y, FaceDepth), size, color, layer, tilt);

    /// <summary>Paints a rectangle on the chest.</summary>
    public ZombieBody Patch(float x, float y, Vector2 size, Color color, int layer = 1, float tilt = 0) =>
        Decal(Torso, new(x, y, ChestDepth), size, color, layer, tilt);

    /// <summary>A googly eye that stands out from the face.</summary>
    public ZombieBody Eye(float x, float y, float radius, Vector2 glance)
    {
        var front = new Vector3(x, y, FaceDepth + 0.14f);
        Head.Spot(front with { Z = FaceDepth + 0.05f }, Vector3.UnitZ, radius + 0.09f, Skin.Darker(0.45f), 8).Glowing(eye => eye
            .Spot(front, Vector3.UnitZ, radius, Color.White, 8)
            .Spot(front + new Vector3(glance * radius, 0.03f), Vector3.UnitZ, 0.1f + radius * 0.25f, Ink));
        return this;
    }

    ZombieBody Decal(Shapes part, Vector3 centre, Vector2 size, Color color, int layer, float tilt)
    {
        const float LayerDepth = 0.03f;
        part.At(centre + Vector3.UnitZ * (LayerDepth * layer), new(0, 0, tilt), tilted => tilted
            .Along(Vector3.Zero, Vector3.UnitZ, face => face.Tile(Vector3.Zero, size, color)));
        return this;
    }
}
