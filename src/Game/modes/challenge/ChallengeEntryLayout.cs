/*
 * Holds one static Build, which adds nothing to the stage.
 */
namespace Fortyard.Game;

public static class ChallengeEntryLayout
{
    public static void Build(Stage stage)
    {
    }
}
