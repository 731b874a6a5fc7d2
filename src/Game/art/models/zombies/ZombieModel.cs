namespace Fortyard.Game;

/// <summary>How a zombie looks and moves. It stands on y = 0 and faces +z.</summary>
public sealed class ZombieModel
{
    const float AttackSeconds = 0.8f;
    const float DeathSeconds = 0.6f;

    /// <summary>The head is tipped back, so that a camera high above sees the face.</summary>
    const float ChinUp = -18;

    static readonly Vector3 Hips = new(0, ZombieBody.HipHeight, 0);
    static readonly Vector3 Neck = new(0, ZombieBody.TorsoHeight, 0.15f);
    static readonly Vector3 Shoulders = new(0, ZombieBody.TorsoHeight - 0.4f, 0);

    readonly Mesh torso;
    readonly Mesh head;
    readonly Mesh arms;
    readonly Mesh leg;
    readonly Vector3 stance;
    readonly float scale;
    readonly float strideSeconds;

    internal ZombieModel(ZombieDesign design, float scale, float strideSeconds)
    {
        var body = new ZombieBody(design);
        (Name, this.scale, this.strideSeconds) = (design.Name, scale, strideSeconds);
        (torso, arms, leg) = (body.Torso.ToMesh(), body.Arms.ToMesh(), body.Leg.ToMesh());
        head = Shapes.Solid(s => s.At(Vector3.Zero, new(ChinUp, 0, 0), tipped => tipped.Add(body.Head.ToMesh())));
        stance = Vector3.UnitX * (design.Girth / 2);

        var whole = Shapes.Solid(s => s.Scaled(scale, scaled => scaled.At(Hips, figure => figure
            .Add(torso)
            .At(Neck, part => part.Add(head))
            .At(Shoulders, part => part.Add(arms))
            .Mirrored(side => side.At(stance, part => part.Add(leg))))));
        Height = whole.Vertices.ToArray().Max(vertex => vertex.Position.Y);
    }

    public string Name { get; }

    /// <summary>From the ground to the top of the hat.</summary>
    public float Height { get; }

    /// <summary>Makes the rig as a child of <paramref name="parent"/>. Its clips are "walk", "attack" and "dead".</summary>
    public ClipPlayer Build(Node parent)
    {
        var model = parent.Child("Model").Scaled(scale);
        var root = model.Child("Root");
        var chest = root.Part("Torso", torso, Hips);
        var rig = new ZombieRig(
            root, chest, chest.Part("Head", head, Neck), chest.Part("Arms", arms, Shoulders),
            root.Part("LeftLeg", leg, Hips - stance), root.Part("RightLeg", leg, Hips + stance));
        return model.Add(new ClipPlayer(
            rig.Bones,
            new("walk", strideSeconds, rig.Walk),
            new("attack", AttackSeconds, rig.Attack),
            new("dead", DeathSeconds, rig.Topple)));
    }
}
