namespace Fortyard.Game;

public static class BoostsLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("SpeedUpPop").Add(new SpeedUpPop());
        stage.Root.Child("AutoMergePop").Add(new AutoMergePop());
    }
}
