namespace Fortyard.Game;

/// <summary>The yard and the field. Features wake, and have their first frame, in the order in which they are built here.</summary>
public static class MainScene
{
    public static IReadOnlyList<Action> Preparations { get; } =
        [.. Enumerable.Range(1, 50).Select(level => (Action)(() => TankModels.Of(level)))];

    public static void Build(Stage stage)
    {
        SceneBasics.Frame(stage, new Vector3(0, 60, 60.5f), new Vector3(0, 73, 68.5f), target: new Vector3(0, 0, -6));
        SceneBasics.Furnish(stage);
        MainHud.Build();
        Scenery.Build(stage.Root.Child("Environment"));

        // The catalogue comes first: the ladder and every price are made from its tables.

        // The tutorial is asked by every control.

        // The yard.

        // The field.

        // The ladder starts the waves on its first frame.

        // The shop and the menus.

        // The boosts and the time away.

        // Bricks, peppers and sunflowers.

        // The challenge's entry.

        // The duel.

        // Rewards and events.

        // Achievements and settings.
    }
}
