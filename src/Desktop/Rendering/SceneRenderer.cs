/*
 * Renders the 3D scene in two calls: Prepare builds it in off-screen targets, and Show then lays
 * it with its shadows on the current viewport. Scenery is kept in its own target and redrawn only
 * when the camera, background, size or scenery list differs from the last bake. Moving meshes and
 * quads are drawn over it each frame. Both kinds of mesh pass through the one geometry object, so
 * the draws of each Build must come before the next Build.
 */
using System.Runtime.InteropServices;

namespace Fortyard.Desktop;

/// <summary>
/// Draws the 3D part of a frame. Shadows are gathered in a mask and laid on the ground's pixels at the very end, so they never
/// darken twice and never fight with the ground for depth. Scenery is drawn again only when it or the camera has changed.
/// </summary>
sealed class SceneRenderer(TriangleStream stream, QuadBatch batch, SpriteCache sprites) : IDisposable
{
    const float NearPlane = 2;
    const float FarPlane = 800;
    const int SmallestQuadPicture = 64;
    const int LargestQuadPicture = 256;

    readonly ShaderProgram plain = new("result = color;");
    readonly ShaderProgram joinShadows = new("result = max(texture(first, uv), texture(second, uv));");

    readonly ShaderProgram layShadows = new("""
        vec4 scene = texture(first, uv);
        result = vec4(scene.rgb * (1.0 - tone * (scene.a * texture(second, uv).r)), 1);
        """);

    readonly SceneGeometry geometry = new();
    readonly List<MeshDraw> moving = [];
    List<MeshDraw> scenery = [];
    /// <summary>
    /// Holds what the Scenery target shows now. It trades places with the gathering list on a bake,
    /// so neither list is allocated anew.
    /// </summary>
    List<MeshDraw> bakedScenery = [];
    (CameraView Camera, Color Background, Vector2 Size) bakedView;
    SceneTargets? targets;

    /// <summary>Draws the scene off the screen, ready for <see cref="Show"/>.</summary>
    public void Prepare(Frame frame)
    {
        var size = frame.Viewport.Size;
        // A null target also differs from the size, so this covers the first frame as well as a
        // resize.
        if (targets?.Size != size)
        {
            targets?.Dispose();
            targets = new(size);
        }

        scenery.Clear();
        moving.Clear();
        foreach (var draw in frame.Meshes)
            (draw.IsScenery ? scenery : moving).Add(draw);

        var toScreen = ToScreen(frame.Camera, size.X / size.Y);
        var view = (frame.Camera, frame.Background, size);
        // Size is part of the view, so new targets are filled even when camera and scenery stay
        // the same.
        if (view != bakedView || !CollectionsMarshal.AsSpan(scenery).SequenceEqual(CollectionsMarshal.AsSpan(bakedScenery)))
        {
            (bakedView, bakedScenery, scenery) = (view, scenery, bakedScenery);
            geometry.Build(bakedScenery, frame.Camera.Position);
            DrawShadows(targets.SceneryShadows, toScreen);
            targets.Scenery.Begin();
            // Alpha 1 makes the bare background count as ground, so shadows show on it too.
            Gl.Clear(Rgba.From(frame.Background.WithAlpha(1)));
            DrawMeshes(toScreen);
        }

        geometry.Build(moving, frame.Camera.Position);
        DrawShadows(targets.MovingShadows, toScreen);
        // Taking the larger of the two masks keeps a moving shadow from darkening one that scenery
        // already casts.
        targets.SoftShadows.Begin();
        Gl.BindTextures(targets.SceneryShadows.Texture, targets.MovingShadows.Texture);
        stream.Fill(joinShadows);

        targets.Scene.BeginWith(targets.Scenery);
        DrawMeshes(toScreen);
        DrawQuads(frame, toScreen);
    }

    /// <summary>Fills the current viewport with the prepared scene.</summary>
    public void Show(Frame frame)
    {
        // Needs Prepare to have run. Shadow strength enters only here, so changing it redraws no
        // scenery. At strength 1, full shadow on ground leaves red at 1 - 0.33 = 0.67 of its
        // value.
        Gl.BindTextures(targets!.Scene.Texture, targets.SoftShadows.Texture);
        stream.Fill(layShadows, Sunlight.ShadowLoss * frame.ShadowStrength);
    }

    public void Dispose()
    {
        targets?.Dispose();
        plain.Dispose();
        joinShadows.Dispose();
        layShadows.Dispose();
    }

    /// <summary>
    /// Moves the world to the camera, then undoes the camera's rotation, then projects. The
    /// conjugate is the inverse only for a unit quaternion.
    /// </summary>
    static Matrix4x4 ToScreen(CameraView camera, float aspect) =>
        Matrix4x4.CreateTranslation(-camera.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView(camera), aspect, NearPlane, FarPlane);

    /// <summary>
    /// The projection throws at 0 and at 180 degrees or more, so the angle is kept inside.
    /// </summary>
    static float FieldOfView(CameraView camera) => float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1, 179));

    void DrawShadows(RenderTarget mask, Matrix4x4 toScreen)
    {
        mask.Begin();
        Gl.Clear(default);
        Gl.Set(Blend.Strongest, Depth.Ignore);
        plain.Use(toScreen);
        stream.Draw(geometry.Shadows);
    }

    void DrawMeshes(Matrix4x4 toScreen)
    {
        Gl.Set(Blend.Replace, Depth.TestAndWrite);
        plain.Use(toScreen);
        stream.Draw(geometry.Solid);
        // See-through parts come after the solid ones, which hide them by depth; they write no
        // depth and so do not hide each other.
        Gl.Set(Blend.Cover, Depth.Test);
        plain.Use(toScreen);
        stream.Draw(geometry.SeeThrough);
    }

    void DrawQuads(Frame frame, Matrix4x4 toScreen)
    {
        // Pixels that one unit covers at distance 1. With a height of 1080 and a 90 degree view
        // this is 540, so a quad with a diagonal of 2 at distance 10 spans 108 pixels and gets a
        // picture of 128.
        var focalLength = frame.Viewport.Size.Y / 2 / MathF.Tan(FieldOfView(frame.Camera) / 2);
        batch.Begin(toScreen, Depth.Test);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(frame.Quads))
        {
            var pixels = Vector3.Distance(quad.BottomLeft, quad.TopRight) * focalLength
                / Vector3.Distance(quad.BottomLeft, frame.Camera.Position);
            // Only 64, 128 and 256 can result, so a quad that comes nearer does not need a new
            // picture every frame.
            var side = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp((int)pixels, SmallestQuadPicture, LargestQuadPicture));
            var picture = sprites.Get(quad.Sprite, new(side), greyed: false);
            var (min, max) = (picture.UvAt(quad.Crop.Min), picture.UvAt(quad.Crop.Max));
            var (bottom, top) = (Rgba.From(quad.BottomColor), Rgba.From(quad.TopColor));
            batch.Add(
                picture.Page.Texture,
                new(quad.BottomLeft, bottom, min),
                new(quad.BottomRight, bottom, new(max.X, min.Y)),
                new(quad.TopRight, top, max),
                new(quad.TopLeft, top, new(min.X, max.Y)));
        }

        batch.Flush();
    }
}
