namespace Fortyard.Game;

public static class BricksLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("Alarm").Add(new Alarm());
        stage.Root.Child("BrickMesh").Add(new BrickMesh());
        stage.Root.Child("LineGold").Add(new LineGold());
    }
}
