namespace Fortyard.Game;

public static class UfoLayout
{
    public static void Build(Stage stage)
    {
    }
}
