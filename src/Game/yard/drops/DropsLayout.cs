namespace Fortyard.Game;

public static class DropsLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("PackageManager").Add(new PackageManager());
    }
}
