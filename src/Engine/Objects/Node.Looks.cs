namespace Fortyard.Engine;

public sealed partial class Node
{
    /// <summary>Multiplies the colours of the whole branch.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Whitens the meshes of the whole branch, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>On the canvas: the node's box, centred on its position.</summary>
    public Vector2 Size
    {
        get => FillsParent ? Parent!.Size : field;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>
    /// On the canvas: the point of the parent's box that the position counts from, from (-1, -1) to (1, 1), its top right.
    /// </summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>On the canvas: the box is always as large as the parent's.</summary>
    public bool FillsParent { get; set; }

    /// <summary>On the canvas: the branch is neither drawn nor hit outside the box.</summary>
    public bool Clips { get; set; }

    /// <summary>On the canvas: the branch is drawn in shades of grey.</summary>
    public bool Greyed { get; set; }

    /// <summary>The branch still stops the pointer, but none of its handlers hears of it.</summary>
    public bool IsInert { get; set; }

    /// <summary>The box in canvas units, ignoring rotation.</summary>
    public Rect Bounds => Rect.Around(Position.XY(), Vector2.Abs(Size * Scale.XY()));

    Vector3 AnchorOffset => Anchor == Vector2.Zero || Parent is null ? Vector3.Zero : (Anchor * Parent.Size / 2).WithZ();
}
