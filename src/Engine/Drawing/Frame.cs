namespace Fortyard.Engine;

/// <summary>
/// Everything a renderer needs for one picture, as flat lists in the engine's own terms. The world fills it; a renderer only
/// reads it. Space is left-handed with y up; the canvas has its origin in the middle of the viewport and y up.
/// </summary>
public sealed class Frame
{
    /// <summary>The part of the window that shows the game, in pixels from its top left corner. The rest is bars.</summary>
    public Rect Viewport { get; set; }

    /// <summary>The size of the viewport in canvas units.</summary>
    public Vector2 CanvasSize { get; set; }

    public CameraView Camera { get; set; }

    public Color Background { get; set; }

    /// <summary>How dark shadows are, from 0 (none) to 1.</summary>
    public float ShadowStrength { get; set; }

    /// <inheritdoc cref="World.TextLanguage"/>
    public string TextLanguage { get; set; } = "";

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Blended quads, drawn in order after the meshes: hidden by them, but hiding nothing.</summary>
    public List<QuadDraw> Quads { get; } = [];

    /// <summary>Pictures and texts, back to front, drawn over the 3D scene.</summary>
    public List<CanvasDraw> Canvas { get; } = [];

    public void Clear()
    {
        Meshes.Clear();
        Quads.Clear();
        Canvas.Clear();
    }
}
