namespace Fortyard.Engine;

/// <summary>Holds the running scene, and swaps it for another at the start of a frame.</summary>
public sealed class SceneManager
{
    readonly World world;
    SceneLoad? pending;

    internal SceneManager(World world)
    {
        this.world = world;
        Lasting = new Node(world, "Lasting", null, shown: true);
        Stage = new Stage(world, new Scene("", static _ => { }));
        Stage.Top.Show();
    }

    public Stage Stage { get; private set; }

    internal Node Lasting { get; }

    /// <summary>Enters a scene on the next frame.</summary>
    public void Load(Scene scene) => pending = new SceneLoad(scene with { Preparations = [] }) { AllowActivation = true };

    /// <summary>Prepares a scene over the coming frames, and enters it once the caller allows that.</summary>
    public SceneLoad LoadInBackground(Scene scene) => pending = new SceneLoad(scene);

    internal void Step()
    {
        if (pending is { IsPrepared: false })
            world.Guard(pending, static load => load.PrepareNext());
        else if (pending is { AllowActivation: true })
            Enter(pending.Scene);
    }

    /// <summary>Tells every component that has woken, hidden or not, in the order in which they were added.</summary>
    internal void Broadcast(Action<Component> message)
    {
        var everyone = Stage.Top.Branch().Concat(Lasting.Branch()).SelectMany(node => node.Components);
        foreach (var component in everyone.OrderBy(component => component.Order).ToList())
            component.Notify(message);
    }

    void Enter(Scene scene)
    {
        pending = null;
        world.Input.CancelPress();
        Broadcast(static component => component.OnLeave());
        Stage.Top.Destroy();
        world.Lifecycle.RemoveDestroyed();

        world.Timeline.Scale = 1;
        Stage = new Stage(world, scene);
        world.Guard(Stage, scene.Build);
        Stage.Top.Show();
    }
}
