namespace Fortyard.Game;

public sealed class FortGenerate3D : SceneSingle<FortGenerate3D>
{
    public Node GenerateFort(int slot, Template template) => template.Spawn(Node);

    public Node? GenerateFort(Template template) => null;

    public void ResetDragFort() { }
}
