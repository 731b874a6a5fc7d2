namespace Fortyard.Engine;

/// <summary>The scene's one camera, and the mapping between the window, the canvas and the 3D world.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public const float FieldOfView = 42;

    /// <summary>The canvas is at least this large, and grows in one direction to fill the viewport.</summary>
    public static readonly Vector2 ReferenceCanvas = new(750, 1334);

    readonly Node canvas;

    internal Camera(Node canvas) => this.canvas = canvas;

    public Color Background { get; set; } = Color.Black;

    public float ShadowStrength { get; set; } = 1;

    /// <summary>The part of the window that shows the game: 0 to 1 from its bottom left corner.</summary>
    public Rect Viewport
    {
        get;
        set
        {
            field = value;
            FitCanvas();
        }
    } = Rect.Unit;

    /// <summary>The viewport in whole pixels from the window's top left corner.</summary>
    public Rect PixelViewport { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>The canvas units that one world unit covers at a distance of one.</summary>
    float FocalLength => canvas.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Vector2 PixelToCanvas(Vector2 pixel) => (pixel - PixelViewport.Center) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 CanvasToPixel(Vector2 point) => point * new Vector2(1, -1) * PixelsPerUnit + PixelViewport.Center;

    /// <summary>Where on the canvas a point of the world appears.</summary>
    public Vector2 ToCanvas(Vector3 point) => ToCanvas(point, out _);

    /// <param name="magnification">The canvas units that one world unit covers there; negative behind the camera.</param>
    public Vector2 ToCanvas(Vector3 point, out float magnification)
    {
        var seen = (point - Node.Position).Rotated(Quaternion.Conjugate(Node.Rotation));
        magnification = FocalLength / seen.Z;
        return seen.XY() * magnification;
    }

    public Ray RayThrough(Vector2 point) => new(Node.Position, point.WithZ(FocalLength).Normalized().Rotated(Node.Rotation));

    public bool Sees(Vector3 point) => canvas.Bounds.Contains(ToCanvas(point, out var magnification)) && magnification > 0;

    internal void FitCanvas()
    {
        var screen = World.ScreenSize;
        var corner = Vector2.Round(new Vector2(Viewport.Min.X, 1 - Viewport.Max.Y) * screen);
        var size = Vector2.Max(Vector2.Round(Viewport.Size * screen), Vector2.One);
        PixelViewport = new Rect(corner, corner + size);
        PixelsPerUnit = MathF.Min(size.X / ReferenceCanvas.X, size.Y / ReferenceCanvas.Y);
        canvas.Size = size / PixelsPerUnit;
    }
}
