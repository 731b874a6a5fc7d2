namespace Fortyard.Game;

public sealed partial class Shapes
{
    public Shapes Box(Vector3 centre, Vector3 size, Color color) => Taper(centre, size, new(size.X, size.Z), color);

    /// <summary>
    /// A box whose top has another size (x, z) and may be slid aside. A top with no depth makes a wedge, none at all a pyramid.
    /// </summary>
    public Shapes Taper(Vector3 centre, Vector3 size, Vector2 top, Color color, Vector2 slide = default) => Loft(
        color,
        Level(centre + new Vector3(0, -size.Y / 2, 0), new(size.X, size.Z), 0),
        Level(centre + new Vector3(slide.X, size.Y / 2, slide.Y), top, 0));

    /// <summary>A box with every edge cut off (44 triangles).</summary>
    public Shapes BevelBox(Vector3 centre, Vector3 size, float bevel, Color color)
    {
        var plan = new Vector2(size.X, size.Z);
        var end = plan - new Vector2(2 * bevel);
        var (half, shoulder) = (Vector3.UnitY * (size.Y / 2), Vector3.UnitY * (size.Y / 2 - bevel));
        return Loft(
            color,
            Level(centre - half, end, 0),
            Level(centre - shoulder, plan, bevel),
            Level(centre + shoulder, plan, bevel),
            Level(centre + half, end, 0));
    }

    /// <summary>A box with its upright and top edges cut off, for things that sit on something.</summary>
    public Shapes Block(Vector3 centre, Vector3 size, float bevel, Color color)
    {
        var plan = new Vector2(size.X, size.Z);
        var half = Vector3.UnitY * (size.Y / 2);
        return Loft(
            color,
            Level(centre - half, plan, bevel),
            Level(centre + half - Vector3.UnitY * bevel, plan, bevel),
            Level(centre + half, plan - new Vector2(2 * bevel), 0));
    }

    public Shapes Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) =>
        Cone(from, to, radius, radius, color, sides);

    public Shapes Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 8) =>
        Along(from, to - from, s => s
            .Lathe(Vector3.Zero, [new(fromRadius, 0), new(toRadius, (to - from).Length())], color, sides));

    public Shapes Ball(Vector3 centre, float radius, Color color, int sides = 8, int bands = 4) =>
        Ball(centre, new Vector3(radius), color, sides, bands);

    public Shapes Ball(Vector3 centre, Vector3 radii, Color color, int sides = 8, int bands = 4) =>
        Arc(centre, radii, -MathF.PI / 2, color, sides, bands);

    /// <summary>The upper half of a ball.</summary>
    public Shapes Dome(Vector3 foot, Vector3 radii, Color color, int sides = 8, int bands = 3) =>
        Arc(foot, radii, 0, color, sides, bands);

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, round y, and closes both ends.</summary>
    public Shapes Lathe(Vector3 foot, Vector2[] profile, Color color, int sides = 8) =>
        Loft(color, [.. profile.Select(point => Circle(foot, point, sides))]);

    /// <summary>A level hoop with a diamond-shaped section.</summary>
    public Shapes Ring(Vector3 centre, float radius, float thickness, Color color, int sides = 10)
    {
        var half = thickness / 2;
        Vector2[] section =
            [new(radius, -half), new(radius + half, 0), new(radius, half), new(radius - half, 0), new(radius, -half)];
        return Skin(color, [.. section.Select(point => Circle(centre, point, sides))]);
    }

    /// <summary>Gives an outline in x and y, which may be concave, a depth along z.</summary>
    public Shapes Extrude(Vector3 centre, Vector2[] outline, float depth, Color color)
    {
        var corners = Outline.Anticlockwise(outline);
        Vector3[] Side(float z) => [.. corners.Select(corner => centre + new Vector3(corner, z))];
        var (back, front) = (Side(-depth / 2), Side(depth / 2));
        foreach (var (a, b, c) in Outline.Triangulate(corners))
            Triangle(front[a], front[b], front[c], color).Triangle(back[a], back[c], back[b], color);
        return Skin(color, [back, front]);
    }

    /// <summary>Gives a side view, an outline in z and y, a width along x.</summary>
    public Shapes Slab(Vector3 centre, Vector2[] outline, float width, Color color) =>
        At(centre, new(0, -90, 0), s => s.Extrude(Vector3.Zero, outline, width, color));

    /// <summary>Gives a top view, an outline in x and z, a thickness along y.</summary>
    public Shapes Plate(Vector3 centre, Vector2[] outline, float thickness, Color color) =>
        At(centre, new(90, 0, 0), s => s.Extrude(Vector3.Zero, outline, thickness, color));

    /// <summary>A flat outline in x and z that faces up.</summary>
    public Shapes Polygon(Vector3 centre, Vector2[] outline, Color color)
    {
        var corners = Outline.Anticlockwise(outline);
        Vector3 Corner(int index) => centre + new Vector3(corners[index].X, 0, corners[index].Y);
        foreach (var (a, b, c) in Outline.Triangulate(corners))
            Triangle(Corner(a), Corner(c), Corner(b), color);
        return this;
    }

    /// <summary>A flat rectangle in x and z that faces up.</summary>
    public Shapes Tile(Vector3 centre, Vector2 size, Color color) => Cap(Level(centre, size, 0), color);

    /// <summary>A flat disc that faces up.</summary>
    public Shapes Disc(Vector3 centre, float radius, Color color, int sides = 8) =>
        Cap(Circle(centre, new(radius, 0), sides), color);

    /// <summary>A flat disc that faces any way: an eye, a lamp, a hub cap.</summary>
    public Shapes Spot(Vector3 centre, Vector3 facing, float radius, Color color, int sides = 6) =>
        Along(centre, facing, s => s.Disc(Vector3.Zero, radius, color, sides));

    /// <summary>Stands the parts at a point with their y axis along a direction: flat shapes then face that way.</summary>
    public Shapes Along(Vector3 position, Vector3 direction, Action<Shapes> parts)
    {
        var y = Vector3.Normalize(direction);
        var x = Vector3.Cross(Vector3.UnitY, y);
        x = x.LengthSquared() < SliverArea ? Vector3.UnitX : Vector3.Normalize(x);
        return Placed(Matrix4x4.CreateWorld(position, Vector3.Cross(y, x), y), parts);
    }

    Shapes Arc(Vector3 centre, Vector3 radii, float fromLatitude, Color color, int sides, int bands)
    {
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(fromLatitude, MathF.PI / 2, (float)i / bands));
            profile[i] = new(MathF.Round(cos, 4), sin);
        }
        return At(centre, placed => placed.Scaled(radii, scaled => scaled.Lathe(Vector3.Zero, profile, color, sides)));
    }

    Shapes Loft(Color color, params Vector3[][] loops) =>
        Skin(color, loops).Cap([.. Enumerable.Reverse(loops[0])], color).Cap(loops[^1], color);

    Shapes Skin(Color color, Vector3[][] loops)
    {
        foreach (var (lower, upper) in loops.Zip(loops.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Quad(lower[i], lower[next], upper[next], upper[i], color);
            }
        }
        return this;
    }

    Shapes Cap(Vector3[] loop, Color color)
    {
        for (var i = 2; i < loop.Length; i++)
            Triangle(loop[0], loop[i - 1], loop[i], color);
        return this;
    }

    /// <summary>A level loop with a flat side toward +z.</summary>
    static Vector3[] Circle(Vector3 foot, Vector2 radiusAndHeight, int sides)
    {
        var loop = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            loop[i] = foot + new Vector3(sin * radiusAndHeight.X, radiusAndHeight.Y, cos * radiusAndHeight.X);
        }
        return loop;
    }

    /// <summary>A level rectangle with cut corners. Uncut corners are doubled points, whose empty faces are dropped.</summary>
    static Vector3[] Level(Vector3 centre, Vector2 size, float cut)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        Vector3[] half = [new(x - cut, 0, z), new(x, 0, z - cut), new(x, 0, cut - z), new(x - cut, 0, -z)];
        return [.. half.Select(corner => centre + corner), .. half.Select(corner => centre - corner)];
    }
}
