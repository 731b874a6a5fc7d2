namespace Fortyard.Game;

public static class TutorialLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("GuideManager").Add(new GuideManager());
    }
}
