namespace Fortyard.Game;

public static class FieldLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("BrickGenerate").Add(new BrickGenerate());
    }
}
