namespace Fortyard.Game;

public static class WheelLayout
{
    public static void Build(Stage stage)
    {
    }
}
