namespace Fortyard.Game;

/// <summary>The game's scenes.</summary>
public static class Scenes
{
    public const string MainName = "Vuri3Z";

    public static readonly IReadOnlyList<string> Names = [MainName, "Challenge3D", "Yard2D"];

    public static readonly Scene Main = new(MainName, _ => { });

    public static readonly Scene Loading = new("Loading", _ => World.Current.Scenes.Load(Main));
}
