namespace Fortyard.Engine;

/// <summary>A picture in the 3D world that faces the camera or lies flat on the ground.</summary>
public sealed class Billboard(Sprite sprite, Vector2 size) : Visual
{
    /// <summary>Lies in the ground's plane with its top toward -z, and turns with its node about y.</summary>
    public bool Flat { get; init; }

    protected internal override void Draw(Painter painter)
    {
        var (scale, forward) = (Node.Scale, Node.Forward);
        var shown = size * new Vector2(scale.X, Flat ? scale.Z : scale.Y);
        painter.Billboard(sprite, Node.Position, shown, Flat ? -MathF.Atan2(forward.X, forward.Z) : 0, Color, Flat);
    }
}
