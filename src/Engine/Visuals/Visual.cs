namespace Fortyard.Engine;

/// <summary>
/// A component that shows something. It only describes itself to the painter; no rule of the game may hang on that.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Multiplied by the tint of its node and of all the nodes above.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(Painter painter);
}
