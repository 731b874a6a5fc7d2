namespace Fortyard.Game;

public static class Yard2DScene
{
    public static void Build(Stage stage)
    {
        SceneBasics.Frame(stage, Vector3.Zero, Vector3.Zero, target: Vector3.UnitZ);
        SceneBasics.Furnish(stage);
    }
}
