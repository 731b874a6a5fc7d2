namespace Fortyard.Game;

public static class Launcher
{
    /// <summary>Makes a world that enters the loading scene on its first step.</summary>
    public static World Start(WorldOptions host, LaunchOptions launch)
    {
        var world = new World(host);
        world.Provide(launch);
        world.Scenes.Load(Scenes.Loading);
        return world;
    }

    /// <summary>Whether the loading scene has handed over.</summary>
    public static bool HasLoaded(World world) => Scenes.Names.Contains(world.Stage.Scene.Name);
}
