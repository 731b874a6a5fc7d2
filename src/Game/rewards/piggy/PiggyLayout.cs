namespace Fortyard.Game;

public static class PiggyLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("PiggyGold").Add(new PiggyGold());
    }
}
