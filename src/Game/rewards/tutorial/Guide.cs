namespace Fortyard.Game;

/// <summary>
/// The tutorial's mask: darkens the screen and takes the canvas's taps, except in a hole that follows its targets.
/// </summary>
public sealed class Guide : HitArea, ILateUpdate
{
    /// <summary>What counts as an object of the world: a square this wide, around a point this far above its foot.</summary>
    const float ObjectWidth = 5.6f;

    const float ObjectMiddle = 0.6f;

    Node[] targets = [];
    Vector2 drawnSize;

    public required MaskShade Shade { get; init; }

    /// <summary>Null without a target.</summary>
    public Rect? Hole { get; private set; }

    /// <summary>The target that a finger should point at.</summary>
    public Node? Target => targets.FirstOrDefault();

    /// <summary>Where on the canvas a node of the canvas or of the world appears.</summary>
    public static Rect BoundsOf(Node node)
    {
        var stage = node.World.Stage;
        if (node.IsWithin(stage.Canvas))
            return node.Bounds;

        var middle = stage.Camera.ToCanvas(node.Position + Vector3.UnitY * ObjectMiddle, out var magnification);
        return Rect.Around(middle, new Vector2(ObjectWidth * magnification));
    }

    public void SetTarget(params Node[] nodes)
    {
        targets = nodes;
        _RefreshView();
    }

    public override bool Contains(Vector2 point) => Hole?.Contains(point) != true;

    public void LateUpdate() => _RefreshView();

    void _RefreshView()
    {
        Rect? hole = null;
        foreach (var target in targets)
            hole = hole?.Union(BoundsOf(target)) ?? BoundsOf(target);
        _SetTarget(hole);
    }

    /// <summary>Cuts the shade anew only when the hole or the screen has changed.</summary>
    void _SetTarget(Rect? hole)
    {
        if ((Hole, drawnSize) == (hole, Node.Size))
            return;

        (Hole, drawnSize) = (hole, Node.Size);
        Shade.Cut(Node.Bounds, Hole);
    }
}
