namespace Fortyard.Game;

public static class FortTemplates
{
    /// <summary>A tank that aims and shoots. The yard adds what makes it draggable.</summary>
    public static Template Of(int level) => new($"Fort{level}", node => node.Add(new MeshView(TankModels.Of(level).Whole)));
}
