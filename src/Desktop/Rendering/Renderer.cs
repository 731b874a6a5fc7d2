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
    readonly TextRenderer texts;
    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;

    internal Renderer()
    {
        Rlgl.DisableBackfaceCulling();
        batch = new(stream);
        var sprites = new SpriteCache(atlas, Report);
        var pictures = new PictureRenderer(batch, sprites);
        texts = new(batch, pictures, new(atlas), fonts, Report);
        scene = new(stream, batch, sprites);
        canvas = new(batch, pictures, texts);
    }

    /// <summary>Raised once for each missing glyph, unreadable picture and text that overflows its box.</summary>
    public event Action<string>? ProblemFound;

    public bool HasChineseFont => fonts.HasChinese;

    /// <param name="still">Paints everything at its exact size at once, without waiting to see whether it is being tweened.</param>
    internal void Draw(Frame frame, Vector2 windowSize, bool still)
    {
        var (size, corner) = (frame.Viewport.Size, new Vector2(frame.Viewport.Min.X, windowSize.Y - frame.Viewport.Max.Y));
        if (size.X < 1 || size.Y < 1)
            return;

        atlas.BeginFrame();
        texts.BeginFrame();
        scene.Prepare(frame);
        Rlgl.DisableFramebuffer();
        if (size != windowSize)
            Gl.Clear(Bars);
        Rlgl.Viewport((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        scene.Show(frame);
        canvas.Draw(frame, corner, still);
    }

    public void Dispose()
    {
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
