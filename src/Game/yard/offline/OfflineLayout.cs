namespace Fortyard.Game;

public static class OfflineLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("OfflineReward").Add(new OfflineReward());
    }
}
