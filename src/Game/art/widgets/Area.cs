namespace Fortyard.Game;

/// <summary>
/// A box on the canvas: its middle, counted from its parent's with y up, and its size. Written as <c>(x, y, width, height)</c>.
/// </summary>
public readonly record struct Area(Vector2 Center, Vector2 Size)
{
    public static implicit operator Area((float X, float Y, float Width, float Height) box) =>
        new(new(box.X, box.Y), new(box.Width, box.Height));

    /// <summary>A square.</summary>
    public static implicit operator Area((float X, float Y, float Side) box) => new(new(box.X, box.Y), new(box.Side));
}
