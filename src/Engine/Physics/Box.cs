namespace Fortyard.Engine;

/// <summary>A turned box in world space.</summary>
readonly struct Box(Vector3 center, Vector3 half, Quaternion rotation)
{
    public Vector3 Center => center;

    public Vector3 Half => half;

    /// <summary>Half the size of the smallest unturned box around it.</summary>
    public Vector3 Reach { get; } =
        Vector3.Abs((Vector3.UnitX * half).Rotated(rotation))
        + Vector3.Abs((Vector3.UnitY * half).Rotated(rotation))
        + Vector3.Abs((Vector3.UnitZ * half).Rotated(rotation));

    public bool IsNear(Vector3 point, Vector3 reach) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - center), Reach + reach);

    /// <summary>
    /// Where a ray enters the box grown by <paramref name="radius"/>. A ray that starts inside meets the nearest face at once
    /// if it heads further in, and otherwise escapes: that is what frees a ball that a moving box has run over.
    /// </summary>
    public bool Meets(Ray ray, float radius, out float distance, out Vector3 normal)
    {
        var unturn = Quaternion.Conjugate(rotation);
        var (origin, direction) = ((ray.Origin - center).Rotated(unturn), ray.Direction.Rotated(unturn));
        var grown = half + new Vector3(radius);
        var depth = grown - Vector3.Abs(origin);
        var (enter, leave, face) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        (distance, normal) = (0, default);

        if (Vector3.GreaterThanAll(depth, Vector3.Zero))
        {
            face = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
            normal = Normal(face, origin[face]);
            return Vector3.Dot(normal, ray.Direction) < 0;
        }

        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-7f)
            {
                if (depth[axis] <= 0)
                    return false;
                continue;
            }
            var (middle, spread) = (-origin[axis] / direction[axis], grown[axis] / MathF.Abs(direction[axis]));
            if (middle - spread > enter)
                (enter, face) = (middle - spread, axis);
            leave = MathF.Min(leave, middle + spread);
        }
        (distance, normal) = (MathF.Max(enter, 0), Normal(face, -direction[face]));
        return enter <= leave && leave > 1e-4f;
    }

    Vector3 Normal(int axis, float side) => Vector3.Zero.WithElement(axis, side < 0 ? -1 : 1).Rotated(rotation);
}
