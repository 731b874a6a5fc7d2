namespace Fortyard.Game;

public static class FlyDiamondLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("FlyDiamond").Add(new FlyDiamond());
    }
}
