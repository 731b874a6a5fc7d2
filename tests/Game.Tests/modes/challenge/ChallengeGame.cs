/*
 * The helpers build on one another: At makes a save, OnMap opens the challenge scene with it, and
 * InLevel taps on into the level. The caller disposes of the game.
 */
namespace Fortyard.Game.Tests;

/// <summary>What the challenge's tests share.</summary>
static class ChallengeGame
{
    public static Saves At(int level) => Saves.Late.With(Saved.MaxUnLockLv, level);

    public static TestGame OnMap(Saves save, bool debug = false) =>
        TestGame.Start(save, new() { Launch = new() { Scene = Scenes.Challenge.Name, Debug = debug } });

    public static TestGame InLevel(int level)
    {
        var game = OnMap(At(level));
        game.StartBy("LevelButton");
        return game;
    }

    /// <summary>Taps something and waits for the fade that it may start.</summary>
    public static void StartBy(this TestGame game, string path) => game.StartByTapAt(game.Player.PointOf(game.Find(path)));

    /// <summary>
    /// Takes a bare point, so a test can tap a spot that it noted earlier.
    /// </summary>
    public static void StartByTapAt(this TestGame game, Vector2 point)
    {
        game.Player.TapAt(point);
        game.Run(seconds: 0.7);
    }

    public static void Win(this TestGame game)
    {
        new Aimer(game).Play();
        // Gives the result popup time to open before a test reads or taps it.
        game.Run(seconds: 0.5);
    }
}
