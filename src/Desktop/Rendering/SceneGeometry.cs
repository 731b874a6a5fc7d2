using System.Runtime.InteropServices;

namespace Fortyard.Desktop;

/// <summary>
/// Turns placed meshes into lit triangles and their flat shadows. Doing this on the processor drops the faces that are turned
/// away before a software driver has to pay for them, makes a whole crowd one draw call, and keeps no mesh on the graphics card.
/// </summary>
sealed class SceneGeometry
{
    /// <summary>Whatever lies below this height is ground: it takes shadows and casts none.</summary>
    const float GroundHeight = 0.1f;

    readonly List<Triangle> solid = [];
    readonly List<Triangle> seeThrough = [];
    readonly List<float> seeThroughNearness = [];
    readonly List<Triangle> shadows = [];

    /// <summary>The opaque triangles. Their alpha says whether they are ground.</summary>
    public ReadOnlySpan<Triangle> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>The see-through triangles, farthest first.</summary>
    public ReadOnlySpan<Triangle> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public ReadOnlySpan<Triangle> Shadows => CollectionsMarshal.AsSpan(shadows);

    public void Build(List<MeshDraw> draws, Vector3 eye)
    {
        solid.Clear();
        seeThrough.Clear();
        seeThroughNearness.Clear();
        shadows.Clear();
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
            Add(draw, eye);
        CollectionsMarshal.AsSpan(seeThroughNearness).Sort(CollectionsMarshal.AsSpan(seeThrough));
    }

    void Add(in MeshDraw draw, Vector3 eye)
    {
        if (draw.Tint.A <= 0 || !Matrix4x4.Invert(draw.Transform, out var toModel))
            return;

        // Facing is judged in the model's own space, where mirroring and uneven scaling cannot confuse it.
        var modelEye = Vector3.Transform(eye, toModel);
        var modelSun = draw.CastsShadow ? Vector3.TransformNormal(Sunlight.ToSun, toModel) : Vector3.Zero;
        var normalsToWorld = Matrix4x4.Transpose(toModel);
        var shade = Rgba.From(new Vector3(draw.Tint.A), draw.Tint.A);
        var transform = draw.Transform;

        for (var corners = draw.Mesh.Vertices; corners.Length >= 3; corners = corners[3..])
        {
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            var isSeen = Vector3.Dot(front, modelEye - corners[0].Position) > 0;
            var isSunlit = Vector3.Dot(front, modelSun) > 0;
            if (!isSeen && !isSunlit)
                continue;

            var a = Vector3.Transform(corners[0].Position, transform);
            var b = Vector3.Transform(corners[1].Position, transform);
            var c = Vector3.Transform(corners[2].Position, transform);
            var isGround = a.Y < GroundHeight && b.Y < GroundHeight && c.Y < GroundHeight;
            if (isSunlit && !isGround)
                shadows.Add(new(ShadowOf(a, shade), ShadowOf(b, shade), ShadowOf(c, shade)));
            if (!isSeen)
                continue;

            var isSolid = draw.Tint.A >= 1 && corners[0].Color.A >= 1 && corners[1].Color.A >= 1 && corners[2].Color.A >= 1;
            var marksNoGround = isSolid && !isGround;
            (isSolid ? solid : seeThrough).Add(new(
                Lit(corners[0], a, draw, normalsToWorld, marksNoGround),
                Lit(corners[1], b, draw, normalsToWorld, marksNoGround),
                Lit(corners[2], c, draw, normalsToWorld, marksNoGround)));
            if (!isSolid)
                seeThroughNearness.Add(-Vector3.DistanceSquared((a + b + c) / 3, eye));
        }
    }

    static Vertex ShadowOf(Vector3 point, Rgba shade) => new(Sunlight.ShadowOf(point), shade);

    static Vertex Lit(in MeshVertex corner, Vector3 position, in MeshDraw draw, in Matrix4x4 normalsToWorld, bool marksNoGround)
    {
        var paint = corner.Color * draw.Tint;
        var color = new Vector3(paint.R, paint.G, paint.B);
        if (corner.Normal != Vector3.Zero)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normalsToWorld));
            color *= Sunlight.On(normal) * Sunlight.Contact(normal, position.Y);
        }

        return new(position, Rgba.From(Vector3.Lerp(color, Vector3.One, draw.Flash) * paint.A, marksNoGround ? 0 : paint.A));
    }
}
