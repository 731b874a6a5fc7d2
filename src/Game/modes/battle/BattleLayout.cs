namespace Fortyard.Game;

public static class BattleLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("Battle").Add(new Battle());
    }
}
