namespace Fortyard.Game.Tests;

/// <summary>Sets scenes on the road of a running game.</summary>
static class Road
{
    public static BrickGenerate Waves => BrickGenerate.Instance;

    /// <summary>Starts a game in which no free tanks drop in to join the fight.</summary>
    public static TestGame Open(Saves save, TestSetup? setup = null)
    {
        var game = TestGame.Start(save, setup);
        PackageManager.Instance.StopRoutines();
        return game;
    }

    /// <summary>Starts a game in which no waves come.</summary>
    public static TestGame Quiet(Saves save)
    {
        var game = Open(save);
        Waves.ClearField();
        game.Run(seconds: 1);
        return game;
    }

    /// <summary>Lets zombies in, and makes them stand still at some (x, z) places with the given hit points.</summary>
    public static Zombie[] Post(this TestGame game, float health, params Vector2[] places)
    {
        var before = Waves.Zombies.Count;
        Waves.waveNumber = (places.Length, places.Length);
        Waves.GenerateNewBrick();
        game.RunUntil(() => Waves.Zombies.Count > before);
        Waves.StopGenerateZombie();

        var posted = Waves.Zombies.Skip(before).ToArray();
        foreach (var (zombie, place) in posted.Zip(places))
        {
            (zombie.Node.Position, zombie.speed) = (new Vector3(place.X, 0, place.Y), 0);
            zombie.Init(health, Waves.RemoveZombieFromSceneList);
        }
        return posted;
    }

    public static TankController Tank(int slot) => Plantform3D.Instance.plantforms_go[slot]!.Get<TankController>()!;
}
