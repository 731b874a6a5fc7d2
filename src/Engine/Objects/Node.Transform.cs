namespace Fortyard.Engine;

public sealed partial class Node
{
    Matrix4x4 matrix;
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The position in the world; for a node on the canvas, in canvas units from its middle.</summary>
    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, ignoring any skew.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>Where the node's +z points. Setting it turns the node without roll; the zero vector changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.UnitZ.Rotated(Rotation);
        set
        {
            if (value != Vector3.Zero)
                Rotation = Rotations.Look(value);
        }
    }

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    /// <summary>From the node's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isStale)
                Recompute();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever <see cref="Matrix"/> does.</summary>
    internal int Placement { get; private set; }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>A world point in the node's own space; its origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix.IsIdentity ? point : Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public Node Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    public Node Turned(float x, float y, float z)
    {
        LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    void Recompute()
    {
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition + AnchorOffset;
        if (Parent is not null)
            matrix *= Parent.Matrix;
        isStale = false;
    }

    /// <summary>A stale node has only stale children, so the walk stops at the first one it meets.</summary>
    void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Placement++;
        foreach (var child in children)
            child.Invalidate();
    }
}
