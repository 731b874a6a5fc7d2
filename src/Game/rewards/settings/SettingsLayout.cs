namespace Fortyard.Game;

public static class SettingsLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("Setting").Add(new Setting());
    }
}
