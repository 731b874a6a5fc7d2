using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>Draws frames into the open window.</summary>
public sealed class Renderer : IDisposable
{
    static readonly Rgba Bars = Rgba.From(Color.Hex(0x171D30));

    readonly TriangleStream stream = new();
    readonly Atlas atlas = new();
    readonly Fonts fonts = new();
    readonly HashSet<string> problems = [];
    readonly QuadBatch batch;
    readonly SpriteCache sprites;
    readonly TextRenderer texts;
    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;

    internal Renderer()
    {
        Rlgl.DisableBackfaceCulling();
        batch = new(stream);
        sprites = new(atlas, Report);
        var pictures = new PictureRenderer(batch, sprites);
        texts = new(batch, pictures, new(atlas), fonts, Report);
        scene = new(stream, batch, sprites);
        canvas = new(batch, sprites, pictures, texts);
    }

    /// <summary>Raised once for each missing glyph, unreadable picture and text that overflows its box.</summary>
    public event Action<string>? ProblemFound;

    public bool HasChineseFont => fonts.HasChinese;

    /// <summary>Has the art on a frame's canvas painted a little at a time during the next frames, before it is needed.</summary>
    public void Warm(Frame frame) => canvas.Warm(frame);

    /// <summary>Reads the shapes of these characters from the fonts now rather than when they are first shown.</summary>
    public void Warm(string characters)
    {
        foreach (var character in characters.EnumerateRunes())
            fonts.GlyphOf(character);
    }

    /// <param name="still">Paints everything at its exact size at once, without waiting for its scale to rest.</param>
    internal void Draw(Frame frame, Vector2 windowSize, bool still)
    {
        var (size, corner) = (frame.Viewport.Size, new Vector2(frame.Viewport.Min.X, windowSize.Y - frame.Viewport.Max.Y));
        if (size.X < 1 || size.Y < 1)
            return;

        atlas.BeginFrame(size);
        texts.BeginFrame(frame.TextLanguage);
        scene.Prepare(frame);
        Rlgl.DisableFramebuffer();
        if (size != windowSize)
            Gl.Clear(Bars);
        Rlgl.Viewport((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        scene.Show(frame);
        canvas.Draw(frame, corner, still);
    }

    internal void DrawFloor(Vector2 windowSize)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)windowSize.X, (int)windowSize.Y);
        Gl.Clear(Bars);
        batch.Begin(Matrix4x4.Identity, Depth.Ignore);
        var solid = sprites.Get(Sprite.Solid, Vector2.One, greyed: false);
        var wholeWindow = new Placement(Matrix3x2.Identity, Vector2.One, IsCrisp: false);
        wholeWindow.Draw(batch, solid, new(-Vector2.One, Vector2.One), Rect.Unit, Bars);
        batch.Flush();
    }

    public void Dispose()
    {
        sprites.Dispose();
        scene.Dispose();
        batch.Dispose();
        atlas.Dispose();
        stream.Dispose();
    }

    void Report(string problem)
    {
        if (problems.Add(problem))
            ProblemFound?.Invoke(problem);
    }
}
