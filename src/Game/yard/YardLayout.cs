namespace Fortyard.Game;

public static class YardLayout
{
    public static void Build(Stage stage)
    {
        stage.Root.Child("Plantform3D").Add(new Plantform3D());
        stage.Root.Child("FortGenerate3D").Add(new FortGenerate3D());
        stage.Root.Child("ShootShop3D").Add(new ShootShop3D());
    }
}
