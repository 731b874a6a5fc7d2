/*
 * Registers the scenes and finds the one to enter after loading by its name; Loading itself is
 * left out of that list.
 */
namespace Fortyard.Game;

/// <summary>The game's scenes.</summary>
public static class Scenes
{
    public const string MainName = "Vuri3Z";

    public static readonly Scene Loading = new("Loading", LoadingScene.Build);

    public static readonly Scene Main = new(MainName, MainScene.Build) { Preparations = MainScene.Preparations };

    public static readonly Scene Challenge = new("Challenge3D", ChallengeScene.Build) { Preparations = MainScene.Preparations };

    public static readonly Scene Yard2D = new("Yard2D", Yard2DScene.Build);

    /// <summary>
    /// Must stay below the scenes it lists and above Names, because static initialisers run in
    /// textual order.
    /// </summary>
    static readonly Scene[] Playable = [Main, Challenge, Yard2D];

    /// <summary>The scenes that can follow the loading scene.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Playable.Select(scene => scene.Name)];

    /// <summary>
    /// Throws if no playable scene, or more than one, has this name.
    /// </summary>
    public static Scene Named(string name) => Playable.Single(scene => scene.Name == name);
}
