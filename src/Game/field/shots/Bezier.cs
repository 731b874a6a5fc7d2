/*
 * Gives the points of a curve that starts at Start, ends at End and is pulled toward Control
 * without generally touching it.
 */
namespace Fortyard.Game;

/// <summary>A quadratic curve.</summary>
public sealed class Bezier
{
    public Vector3 Start { get; private set; }

    public Vector3 Control { get; private set; }

    public Vector3 End { get; private set; }

    public static Bezier Create(Vector3 p1, Vector3 p2, Vector3 p3) => new() { Start = p1, Control = p2, End = p3 };

    public void Reset(Vector3 p1, Vector3 p2, Vector3 p3) => (Start, Control, End) = (p1, p2, p3);

    public Vector3 GetPointAtTime(float t)
    {
        GetPointAtTime(t, out var point, out _);
        return point;
    }

    public void GetPointAtTime(float t, out Vector3 point, out Vector3 tangent)
    {
        // At t = 0.5 the point is a quarter Start, half Control and a quarter End. The tangent is
        // half the derivative, so it serves for direction.
        var (early, late) = (Vector3.Lerp(Start, Control, t), Vector3.Lerp(Control, End, t));
        (point, tangent) = (Vector3.Lerp(early, late, t), late - early);
    }
}
