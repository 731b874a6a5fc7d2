namespace Fortyard.Engine;

/// <summary>A lit, outlined portrait of a model, centred and fitted inside the rectangle that shows it.</summary>
public sealed class ModelSprite(string name, Func<Mesh> mesh) : Sprite(name)
{
    public Mesh Mesh => mesh();

    /// <summary>The direction from the model toward the viewer.</summary>
    public Vector3 ViewFrom { get; init; } = new(-0.62f, 0.5f, 0.6f);
}
