namespace Fortyard.Game;

public static class StarPanelLayout
{
    public static void Build(Stage stage)
    {
    }
}
