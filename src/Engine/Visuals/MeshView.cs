namespace Fortyard.Engine;

public sealed class MeshView(Mesh mesh) : Visual
{
    public bool CastsShadow { get; set; } = true;

    /// <summary>It stands still, so the renderer may bake it and its shadow.</summary>
    public bool IsScenery { get; init; }

    protected internal override void Draw(Painter painter) => painter.Mesh(mesh, Node.Matrix, Color, CastsShadow, IsScenery);
}
