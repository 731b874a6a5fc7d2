namespace Fortyard.Game;

public static class CheckInLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("CheckIn").Add(new CheckIn());
    }
}
