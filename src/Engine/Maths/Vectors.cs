/*
 * Converts between flat and spatial vectors, rotates them, and normalises without dividing by
 * zero: lengths up to about a millionth become zero.
 */
namespace Fortyard.Engine;

public static class Vectors
{
    /// <summary>The vector at length 1; the zero vector stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>
    /// Expects a rotation of length 1; any other would distort the result.
    /// </summary>
    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);
}
