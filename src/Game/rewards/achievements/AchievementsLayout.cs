namespace Fortyard.Game;

public static class AchievementsLayout
{
    public static void Build(Stage stage)
    {
    }
}
