namespace Fortyard.Game;

public static class ShopLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("FortLevelUp").Add(new FortLevelUp());
    }
}
