namespace Fortyard.Game;

/// <summary>A quadratic curve.</summary>
public readonly record struct Bezier(Vector3 Start, Vector3 Control, Vector3 End)
{
    public static Bezier Create(Vector3 p1, Vector3 p2, Vector3 p3) => new(p1, p2, p3);

    public Vector3 GetPointAtTime(float t)
    {
        GetPointAtTime(t, out var point, out _);
        return point;
    }

    public void GetPointAtTime(float t, out Vector3 point, out Vector3 tangent)
    {
        var (early, late) = (Vector3.Lerp(Start, Control, t), Vector3.Lerp(Control, End, t));
        (point, tangent) = (Vector3.Lerp(early, late, t), late - early);
    }
}
