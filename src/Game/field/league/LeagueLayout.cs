namespace Fortyard.Game;

public static class LeagueLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("League").Add(new League());
        stage.Root.Child("Progress").Add(new Progress());
        stage.Root.Child("BossChallenge").Add(new BossChallenge());
    }
}
