namespace Fortyard.Game;

public static class ChallengeScene
{
    public static void Build(Stage stage)
    {
        SceneBasics.Frame(stage, new Vector3(0, 60, 60.5f), new Vector3(0, 73, 68.5f), target: new Vector3(0, 0, -6));
        SceneBasics.Furnish(stage);
    }
}
