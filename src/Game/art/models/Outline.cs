/*
 * Computes the corners of flat shapes and cuts such shapes into triangles. Shapes first passes an
 * outline through Anticlockwise, then gives the result to Triangulate, whose index triples point
 * into that same array. The order matters, because the ear test takes a left turn for an outward
 * corner.
 */
namespace Fortyard.Game;

/// <summary>Flat outlines for <see cref="Shapes"/> to fill or extrude.</summary>
public static class Outline
{
    /// <summary>A star with one point toward +y.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
            new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points)) * (i % 2 == 0 ? radius : innerRadius)),
    ];

    /// <summary>
    /// Gives 16 corners, four to each rounded one. A size of (4, 2) with radius 0.5 puts the first
    /// arc's centre at (1.5, 0.5) and runs from (2, 0.5) to (1.5, 1). A radius above half the
    /// shorter side makes the arcs cross.
    /// </summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius)
    {
        const int CornerSteps = 3;
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return
        [
            .. corners.SelectMany((corner, quarter) => Enumerable.Range(0, CornerSteps + 1).Select(step =>
                corner * (size / 2 - new Vector2(radius)) + Heading((quarter + (float)step / CornerSteps) / 4) * radius)),
        ];
    }

    /// <summary>
    /// An oval with a gently wandering edge. Ovals of the same <paramref name="twist"/> nest inside each other.
    /// </summary>
    public static Vector2[] Blob(Vector2 radii, float twist, int corners = 14) =>
    [
        .. Enumerable.Range(0, corners).Select(i => (float)i / corners).Select(turns => Heading(turns) * radii
            * (1 + 0.1f * MathF.Sin(2 * MathF.Tau * turns + twist) + 0.09f * MathF.Sin(3 * MathF.Tau * turns + 2 * twist))),
    ];

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // The sum is twice the signed area: 2 for an anticlockwise unit square, -2 for a clockwise
        // one. Star runs clockwise, so it gets reversed.
        var area = outline.Select((corner, i) => Turn(Vector2.Zero, corner, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles, by clipping one empty corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // First throws if no corner qualifies, as can happen when an outline crosses itself.
            // Each pass drops one corner, so n corners give n - 2 triangles.
            var ear = left
                .Select((corner, i) => (A: left[(i + left.Count - 1) % left.Count], B: corner, C: left[(i + 1) % left.Count]))
                .First(corner => IsEar(outline[corner.A], outline[corner.B], outline[corner.C]));
            left.Remove(ear.B);
            yield return ear;
        }

        // Flat corners count as ears, so points in a straight line cannot stall the loop. A point
        // on the new cut from c to a blocks the ear, but one on the two old edges does not.
        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => left.Count == 3 || (Turn(a, b, c) >= 0 && !left
            .Select(index => outline[index])
            .Any(p => p != a && p != b && p != c && Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0));
    }

    static Vector2 Heading(float turns) => new(MathF.Cos(MathF.Tau * turns), MathF.Sin(MathF.Tau * turns));

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
