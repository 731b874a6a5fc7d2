namespace Fortyard.Game;

public static class SunFlowerLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("SunFlower").Add(new SunFlower());
    }
}
