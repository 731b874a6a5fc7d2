namespace Fortyard.Game;

/// <summary>The bouncing balls that tanks fire at bricks.</summary>
public static class Balls
{
    public const float Radius = 0.5f;
    public const float Speed = 35;

    /// <summary>Balls fly level at this height.</summary>
    public const float Height = 1.6f;

    /// <summary>A little more than the true size, to be seen from afar.</summary>
    const float ShownDiameter = 2.6f * Radius;

    static readonly Template[] Templates =
        [.. Enumerable.Range(1, FortTable.TopLevel).Select(level => new Template($"ball{level}", node => Build(node, level)))];

    /// <summary>The node under which the scene's balls fly.</summary>
    public static Node Parent =>
        (BallParent.IfPresent ?? World.Current.Stage.Root.Child(nameof(BallParent)).Add(new BallParent())).Node;

    public static Template Of(int level) => Templates[level - 1];

    /// <summary>
    /// Whether a ball bounces off a collider. It flies through tanks, and whatever else is only there to be tapped.
    /// </summary>
    public static bool Stops(Collider collider) =>
        !collider.IsTrigger && collider.Node.Tag is Tags.Brick or Tags.Wall or Tags.Down;

    public static void Clear()
    {
        var balls = Parent.Children;
        for (var i = balls.Count - 1; i >= 0; i--)
            balls[i].Get<Ball3D>()!.DestroyGO();
    }

    static void Build(Node node, int level)
    {
        var color = ShotTemplates.Vivid(TankModels.Of(level).ShotColor);
        node.Layer = Tags.BallLayer;
        node.Child("Ball").Scaled(ShownDiameter).Add(new MeshView(Props.Ball) { Color = color });
        node.Add(new Trail(Glyphs.Beam, width: 2, seconds: 0.18f) { Color = color });

        var speed = node.HiddenChild("speed");
        speed.Add(new Trail(Glyphs.Beam, width: 2.8f, seconds: 0.3f));
        speed.Add(new Billboard(Glyphs.Glow, new Vector2(3.6f)));

        var collider = node.Add(new Collider { Size = new Vector3(2 * Radius) });
        node.Add(new BallAtk());
        node.Add(new Ball3D { rig = node.Add(new Body { Collider = collider, CollidesWith = Stops }), speed = speed });
    }
}
