using System.Runtime.CompilerServices;

namespace Fortyard.Game;

/// <summary>
/// The yard and the field. Features wake, and have their first frame, in the order in which they are built here.
/// </summary>
public static class MainScene
{
    public static IReadOnlyList<Action> Preparations { get; } =
    [
        () => BuildMeshesOf(typeof(Scenery)),
        () => BuildMeshesOf(typeof(ZombieModels)),
        .. Enumerable.Range(1, FortTable.TopLevel).Select(level => (Action)(() => TankModels.Of(level))),
    ];

    public static void Build(Stage stage)
    {
        SceneBasics.Frame(stage, new Vector3(0, 60, 60.5f), new Vector3(0, 73, 68.5f), target: new Vector3(0, 0, -6));
        SceneBasics.Furnish(stage);
        FlyDiamondLayout.Build(stage);
        MainHud.Build();
        Scenery.Build(stage.Root.Child("Environment"));

        // Prices, the tutorial and the tanks come first: everything below reads them.
        stage.Root.Child("Catalogue").Add(new ShopManager());
        TutorialLayout.Build(stage);
        YardLayout.Build(stage);
        ShopLayout.Build(stage);

        // The league bar starts the waves on its first frame.
        FieldLayout.Build(stage);
        BricksLayout.Build(stage);
        LeagueLayout.Build(stage);
        BannersLayout.Build(stage);

        // The time away is known before the boosts are charged for it.
        OfflineLayout.Build(stage);
        BoostsLayout.Build(stage);
        DropsLayout.Build(stage);
        SunFlowerLayout.Build(stage);
        PepperLayout.Build(stage);

        // The top bar loads the achievements before their dot looks at them.
        MenusLayout.Build(stage);
        AchievementsLayout.Build(stage);
        SettingsLayout.Build(stage);
        StarPanelLayout.Build(stage);

        CheckInLayout.Build(stage);
        WheelLayout.Build(stage);
        PiggyLayout.Build(stage);
        UfoLayout.Build(stage);
        FestivalLayout.Build(stage);
        ChallengeEntryLayout.Build(stage);
        BattleLayout.Build(stage);
    }

    /// <summary>Fills the static fields that hold the meshes, which would otherwise hold up the scene's first frame.</summary>
    static void BuildMeshesOf(Type models) => RuntimeHelpers.RunClassConstructor(models.TypeHandle);
}
