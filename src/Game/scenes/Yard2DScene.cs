namespace Fortyard.Game;

/// <summary>The flat yard: the same tanks as on the main screen, laid out on the canvas below a practice range.</summary>
public static class Yard2DScene
{
    public static void Build(Stage stage)
    {
        SceneBasics.Frame(stage, Vector3.Zero, Vector3.Zero, target: Vector3.UnitZ);

        // Made before the canvas layers, so that they cover it. Everything on it is measured from the screen's bottom edge.
        var ground = stage.Canvas.Child("Ground").Anchored(Anchors.Bottom);
        SceneBasics.Furnish(stage);
        FlyDiamondLayout.Build(stage);
        MainHud.Build();
        stage.Root.Child("Analytics").Add(new FaceBookGetLog());
        stage.Root.Child("Catalogue").Add(new ShopManager());
        TutorialLayout.Build(stage);

        MeadowLayout.Build(ground);
        RangeLayout.Build(ground);
        FlatYardLayout.Build(ground);
        FlatBarLayout.Build(stage);
        ShopLayout.Build(stage);
    }
}
