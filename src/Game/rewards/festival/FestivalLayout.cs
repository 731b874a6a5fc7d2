namespace Fortyard.Game;

public static class FestivalLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("GuoQing").Add(new GuoQing());
    }
}
