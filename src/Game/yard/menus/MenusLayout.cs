namespace Fortyard.Game;

public static class MenusLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("Menu").Add(new Menu());
        stage.Root.Child("Menu3D").Add(new Menu3D());
    }
}
