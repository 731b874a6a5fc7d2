namespace Fortyard.Game;

/// <summary>
/// The points of a parent's box that a canvas node can hang from, so that it keeps to an edge at any window shape.
/// </summary>
public static class Anchors
{
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 Bottom = new(0, -1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 TopLeft = new(-1, 1);
    public static readonly Vector2 TopRight = new(1, 1);

    public static Node Anchored(this Node node, Vector2 anchor)
    {
        node.Anchor = anchor;
        return node;
    }

    public static T Anchored<T>(this T component, Vector2 anchor) where T : Component
    {
        component.Node.Anchor = anchor;
        return component;
    }
}
