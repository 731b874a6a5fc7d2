namespace Fortyard.Game;

public static class PepperLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("Pepper").Add(new Pepper());
    }
}
