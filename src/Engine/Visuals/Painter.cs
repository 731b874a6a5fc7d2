namespace Fortyard.Engine;

/// <summary>
/// Walks a stage and writes what its visuals show into a frame, with the tint and clip that their parents hand down.
/// </summary>
public sealed class Painter
{
    Frame frame = null!;
    Camera camera = null!;
    Vector3 cameraRight;
    Vector3 cameraUp;
    bool includeHidden;
    Inherited inherited;

    internal Painter() { }

    public bool OnCanvas { get; private set; }

    public void Mesh(Mesh mesh, in Matrix4x4 transform, Color color, bool castsShadow, bool isScenery) =>
        frame.Meshes.Add(new MeshDraw(mesh, transform, color * inherited.Tint, inherited.Flash, castsShadow, isScenery));

    /// <summary>A picture on the canvas, in a box centred on the origin of <paramref name="transform"/>.</summary>
    public void Picture(Sprite sprite, Matrix3x2 transform, Vector2 size, Color color, Rect crop) =>
        frame.Canvas.Add(Box(transform, size, color) with { Sprite = sprite, Crop = crop });

    public void Text(string text, TextStyle style, Matrix3x2 transform, Vector2 size, Color color) =>
        frame.Canvas.Add(Box(transform, size, color) with { Text = text, Style = style });

    /// <summary>A picture that faces the viewer, or lies flat on the ground. Works in the world and on the canvas.</summary>
    public void Billboard(Sprite sprite, Vector3 center, Vector2 size, float radians, Color color, bool flat = false)
    {
        if (OnCanvas)
        {
            Loose(sprite, center.XY(), size, radians, color);
            return;
        }
        var (right, up) = flat ? (-Vector3.UnitX, -Vector3.UnitZ) : (cameraRight, cameraUp);
        var (sin, cos) = MathF.SinCos(radians);
        var (across, along) = ((right * cos + up * sin) * (size.X / 2), (up * cos - right * sin) * (size.Y / 2));
        Quad(sprite, center - along, center + along, across, across, color, color, Rect.Unit);
    }

    /// <summary>
    /// A strip that faces the viewer, the picture's bottom at <paramref name="from"/>. Works in the world and on the canvas.
    /// </summary>
    public void Strip(Sprite sprite, StripEnd from, StripEnd to, Rect crop)
    {
        var span = to.Point - from.Point;
        if (OnCanvas)
        {
            var size = new Vector2((from.Width + to.Width) / 2, span.Length());
            var color = Color.Lerp(from.Color, to.Color, 0.5f);
            Loose(sprite, (from.Point + span / 2).XY(), size, MathF.Atan2(-span.X, span.Y), color);
            return;
        }
        var across = Vector3.Cross(span, from.Point - camera.Node.Position).Normalized() / 2;
        Quad(sprite, from.Point, to.Point, across * from.Width, across * to.Width, from.Color, to.Color, crop);
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal void Paint(Stage stage, Frame target, bool hiddenToo)
    {
        (frame, camera, includeHidden) = (target, stage.Camera, hiddenToo);
        (cameraRight, cameraUp) = (Vector3.UnitX.Rotated(camera.Node.Rotation), camera.Node.Up);
        frame.Clear();
        frame.Viewport = camera.PixelViewport;
        frame.CanvasSize = stage.Canvas.Size;
        frame.Camera = new CameraView(camera.Node.Position, camera.Node.Rotation, Camera.FieldOfView);
        frame.Background = camera.Background;
        frame.ShadowStrength = camera.ShadowStrength;

        var plain = new Inherited(Color.White, 0, Rect.Everything, Greyed: false);
        OnCanvas = false;
        Visit(stage.Root, plain);
        OnCanvas = true;
        Visit(stage.Canvas, plain);
    }

    void Visit(Node node, Inherited above)
    {
        if (!includeHidden && (!node.IsActive || node.Opacity <= 0 || IsScrolledAway(node, above.Clip)))
            return;
        var here = new Inherited(
            above.Tint * node.Tint,
            MathF.Max(above.Flash, node.Flash),
            node.Clips ? above.Clip.Intersect(node.Bounds) : above.Clip,
            above.Greyed || node.Greyed);

        inherited = here;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Visual { Enabled: true } visual)
                node.World.Guard((visual, painter: this), static call => call.visual.Draw(call.painter));
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], here);
    }

    static bool IsScrolledAway(Node node, Rect clip) =>
        clip != Rect.Everything && node.Size != Vector2.Zero && !node.Bounds.Overlaps(clip);

    CanvasDraw Box(Matrix3x2 transform, Vector2 size, Color color) => new()
    {
        Transform = transform,
        Size = size,
        Color = color * inherited.Tint,
        Clip = inherited.Clip,
        Greyed = inherited.Greyed,
    };

    /// <summary>
    /// A picture whose size changes all the time. It keeps one box and is scaled, so that it is painted only once.
    /// </summary>
    void Loose(Sprite sprite, Vector2 center, Vector2 size, float radians, Color color)
    {
        var box = new Vector2(MathF.Max(size.X, size.Y) > 128 ? 256 : 64);
        var transform = Matrix3x2.CreateScale(size / box) * Matrix3x2.CreateRotation(radians);
        transform.Translation = center;
        Picture(sprite, transform, box, color, Rect.Unit);
    }

    void Quad(
        Sprite sprite, Vector3 bottom, Vector3 top, Vector3 bottomHalf, Vector3 topHalf,
        Color bottomColor, Color topColor, Rect crop) =>
        frame.Quads.Add(new QuadDraw(
            sprite, bottom - bottomHalf, bottom + bottomHalf, top + topHalf, top - topHalf,
            bottomColor * inherited.Tint, topColor * inherited.Tint, crop));

    readonly record struct Inherited(Color Tint, float Flash, Rect Clip, bool Greyed);
}
