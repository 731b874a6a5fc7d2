namespace Fortyard.Engine;

/// <summary>
/// A text in its node's box. On a node of the 3D world it faces the camera and is drawn behind the canvas.
/// </summary>
public sealed class Label(TextStyle style) : Visual
{
    /// <summary>
    /// In the 3D world, 20 units of a label's box cover one unit: about as large as on the canvas, at the usual distance.
    /// </summary>
    public const float WorldScale = 1 / 20f;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        if (painter.OnCanvas)
        {
            painter.Text(Text, Style, Painter.Flatten(Node.Matrix), Node.Size, Color);
            return;
        }
        var place = Stage.Camera.ToCanvas(Node.Position, out var magnification);
        if (magnification <= 0 || !Stage.Canvas.Bounds.Contains(place))
            return;
        var scale = Matrix3x2.CreateScale(magnification * WorldScale * Node.Scale.X);
        painter.Text(Text, Style, scale * Matrix3x2.CreateTranslation(place), Node.Size, Color);
    }
}
