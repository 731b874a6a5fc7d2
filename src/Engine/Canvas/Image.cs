namespace Fortyard.Engine;

/// <summary>A picture that fills its node's box on the canvas.</summary>
public sealed class Image(Sprite? sprite) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part that is shown: 0 to 1 from the bottom left corner.</summary>
    public Rect Crop { get; set; } = Rect.Unit;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null && Crop.Size is { X: > 0, Y: > 0 })
            painter.Picture(Sprite, Painter.Flatten(Node.Matrix), Node.Size, Color, Crop);
    }
}
