namespace Fortyard.Engine;

/// <summary>Makes a canvas node's box take the pointer. Without one, a node is never hit, whatever it shows.</summary>
public class HitArea : Component
{
    /// <summary>When false the area shields the canvas behind it, but not the 3D objects.</summary>
    public bool BlocksScene { get; init; } = true;

    public virtual bool Contains(Vector2 point) => Node.Bounds is { Size.X: > 0 } bounds && bounds.Contains(point);
}
