namespace Fortyard.Game;

/// <summary>
/// Builds a flat-shaded mesh from simple solids. Angles are in degrees, and a placement
/// (<see cref="At(Vector3, Action{Shapes})"/>, <see cref="Mirrored"/>...) holds for the parts built inside it.
/// </summary>
public sealed partial class Shapes
{
    const float UndersideSlope = -0.9f;
    const float SliverArea = 1e-7f;

    readonly List<MeshVertex> vertices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    bool glowing;

    /// <summary>Leaves out the faces that look straight down, for models that are only ever seen from above.</summary>
    public bool OmitUndersides { get; init; }

    /// <summary>A mesh that may be seen from any side.</summary>
    public static Mesh Solid(Action<Shapes> parts) => new Shapes().Scaled(1, parts).ToMesh();

    /// <summary>A mesh that is only ever seen from above.</summary>
    public static Mesh Standing(Action<Shapes> parts) => new Shapes { OmitUndersides = true }.Scaled(1, parts).ToMesh();

    public Mesh ToMesh() => new([.. vertices]);

    public Shapes At(Vector3 position, Action<Shapes> parts) => Placed(Matrix4x4.CreateTranslation(position), parts);

    /// <summary>Turns the parts about z (+x rises), then x (+z dips), then y (+z swings to +x), and moves them.</summary>
    public Shapes At(Vector3 position, Vector3 angles, Action<Shapes> parts)
    {
        var radians = angles * (MathF.PI / 180);
        var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return Placed(turn * Matrix4x4.CreateTranslation(position), parts);
    }

    public Shapes Scaled(float scale, Action<Shapes> parts) => Scaled(new Vector3(scale), parts);

    public Shapes Scaled(Vector3 scale, Action<Shapes> parts) => Placed(Matrix4x4.CreateScale(scale), parts);

    /// <summary>Builds the parts twice: as given, and mirrored across x.</summary>
    public Shapes Mirrored(Action<Shapes> parts) => Scaled(1, parts).Scaled(new Vector3(-1, 1, 1), parts);

    /// <summary>Repeats the parts evenly round the y axis.</summary>
    public Shapes Around(int count, Action<Shapes> parts)
    {
        for (var i = 0; i < count; i++)
            At(Vector3.Zero, new(0, 360f * i / count, 0), parts);
        return this;
    }

    /// <summary>The parts keep their colour whatever the light.</summary>
    public Shapes Glowing(Action<Shapes> parts)
    {
        var outer = glowing;
        glowing = true;
        parts(this);
        glowing = outer;
        return this;
    }

    public Shapes Placed(Matrix4x4 transform, Action<Shapes> parts)
    {
        var outer = placement;
        placement = transform * outer;
        parts(this);
        placement = outer;
        return this;
    }

    public Shapes Add(Mesh mesh)
    {
        var corners = mesh.Vertices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var glows = glowing || corners[i].Normal == Vector3.Zero;
            Emit(corners[i].Position, corners[i + 1].Position, corners[i + 2].Position, corners[i].Color, glows);
        }
        return this;
    }

    /// <summary>One face, seen from the side that <c>Cross(b - a, c - a)</c> points to.</summary>
    public Shapes Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Emit(a, b, c, color, glowing);
        return this;
    }

    public Shapes Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    void Emit(Vector3 a, Vector3 b, Vector3 c, Color color, bool glows)
    {
        (a, b, c) = (Vector3.Transform(a, placement), Vector3.Transform(b, placement), Vector3.Transform(c, placement));
        // A mirror turns a face inside out.
        if (placement.GetDeterminant() < 0)
            (b, c) = (c, b);

        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Length() < SliverArea)
            return;
        normal = Vector3.Normalize(normal);
        if (OmitUndersides && normal.Y < UndersideSlope)
            return;

        if (glows)
            normal = Vector3.Zero;
        vertices.AddRange(new(a, normal, color), new(b, normal, color), new(c, normal, color));
    }
}
