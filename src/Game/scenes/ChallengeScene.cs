/*
 * Assembles the challenge scene: camera and lake first, then the managers, then the HUD, and last
 * the Challenge that ties them together. The map's platform is shared, as the ground that scrolls
 * and as the part Challenge works with.
 */
namespace Fortyard.Game;

/// <summary>The challenge: a map of levels and an arena, which take turns on one lake.</summary>
public static class ChallengeScene
{
    /// <summary>Gentler than the main scene's, as the whole map is only a short way to scroll.</summary>
    const float ScrollSpeed = 4;

    public static void Build(Stage stage)
    {
        SceneBasics.Frame(stage, new Vector3(0, 70, 40), new Vector3(0, 86, 49), target: Vector3.Zero);
        SceneBasics.Furnish(stage);
        FlyDiamondLayout.Build(stage);
        Lake.Build(stage.Root);

        var managers = stage.Root.Child("Managers");
        var platform = MapLayout.Platform(stage.Root);
        managers.Add(new ObjManager_cha());
        managers.Add(new WipeKey());
        managers.Add(new Targeting());
        managers.Add(new ScrollView3D(MapLayout.ScrollRange, ScrollSpeed) { Ground = platform });

        var hud = CanvasLayers.Instance.Hud;
        var levelHud = ChallengeHudLayout.LevelHud(hud, out var title);
        var top = ChallengeHudLayout.TopSheet(hud);
        var header = ChallengeHudLayout.Header(top, managers, out var passed, out var tries);
        var levelButton = ChallengeHudLayout.LevelButton(hud);
        // The two lists hold the two faces of the scene: the arena with its level HUD, and the
        // map's header with its level button. The arena is built right here, inside the
        // initializer.
        var challenge = managers.Add(new Challenge
        {
            challenges = LevelPlans.All,
            plantform = platform,
            retry = tries,
            passText = passed,
            LevelTitle = title,
            LevelButton = levelButton,
            mask = ChallengeHudLayout.Mask(),
            generatePos = stage.Root.Child("generatePos", new Vector3(0, 4, 6)),
            hideGO = [ArenaLayout.Build(stage.Root), levelHud],
            showGO = [header, levelButton.Node],
        });
        // Comes last because the button needs the finished challenge for its handler.
        ChallengeHudLayout.HomeButton(top, challenge.OnHomeBtn);
    }
}
