namespace Fortyard.Game;

/// <summary>What the bricks of every mode look like.</summary>
public static class BrickArt
{
    /// <summary>The edge of an ordinary brick, and the height of a storey.</summary>
    public const float Side = 3.2f;

    /// <summary>The white copy that swells out of a brick that is hit.</summary>
    public static readonly Template brickShadow =
        new("brickShadow", node => node.Add(new MeshView(Props.Brick) { CastsShadow = false }));

    /// <summary>
    /// Makes a node a tagged, solid brick of that size, centred on its position, and gives the label on its top.
    /// </summary>
    public static Label Dress(Node node, Color color, Vector3 size, Mesh? mesh = null)
    {
        node.Tag = Tags.Brick;
        node.LocalScale = size;
        node.Add(new MeshView(mesh ?? Props.Brick) { Color = color });
        node.Add(new Collider { Size = Vector3.One });
        var health = node.WorldText(Lettering.Bold(26), new Vector3(0, 0.5f, 0));
        health.Node.Scaled(1 / size.X);
        return health;
    }
}
