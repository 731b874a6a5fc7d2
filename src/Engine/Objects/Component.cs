namespace Fortyard.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. It hears, in this order: <see cref="Awake"/> when first shown,
/// <see cref="OnEnable"/>, <see cref="Start"/> on its first frame, <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// Components that are shown together wake in the order in which they were added. For a call on every frame, implement
/// <see cref="IUpdate"/> or <see cref="ILateUpdate"/>.
/// </summary>
public abstract class Component
{
    bool isAwake;

    public Node Node { get; private set; } = null!;

    /// <summary>False from the moment its node is told to be destroyed.</summary>
    public bool IsAlive => Node.IsAlive;

    /// <summary>Enabled, and on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    protected World World => Node.World;

    protected Stage Stage => World.Stage;

    protected Input Input => World.Input;

    internal long Order { get; private set; }

    internal bool HasStarted { get; set; }

    internal int JobCount { get; set; }

    /// <summary>Starts a routine. It runs to its first wait at once and ends when the node is hidden.</summary>
    public void Run(IEnumerable<Wait> routine)
    {
        if (Node.IsActive)
            World.Scheduler.StartRoutine(this, null, routine);
    }

    /// <summary>Starts a routine under a name, in place of whatever runs under that name.</summary>
    public void Run(string name, IEnumerable<Wait> routine)
    {
        Stop(name);
        if (Node.IsActive)
            World.Scheduler.StartRoutine(this, name, routine);
    }

    /// <summary>Schedules a call in game time. Unlike a routine, it still runs when the node is hidden.</summary>
    public void After(float seconds, Action call, string? name = null) => After(Wait.Seconds(seconds), call, name);

    public void After(Wait wait, Action call, string? name = null)
    {
        if (IsAlive)
            World.Scheduler.StartCall(this, name, wait, call);
    }

    /// <summary>Whether a routine or a scheduled call of that name has yet to end.</summary>
    public bool IsPending(string name) => JobCount > 0 && World.Scheduler.Has(this, name);

    /// <summary>Stops the routine and the scheduled calls of that name.</summary>
    public void Stop(string name) => World.Scheduler.Stop(this, name, calls: true);

    public void StopRoutines() => World.Scheduler.Stop(this, null, calls: false);

    public void StopRoutinesAndCalls() => World.Scheduler.Stop(this, null, calls: true);

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The scene is about to be unloaded or the app to quit. Everything in the scene still works.</summary>
    protected internal virtual void OnLeave() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnScreenResized() { }

    internal virtual void Attach(Node node)
    {
        Node = node;
        Order = World.Lifecycle.NextOrder();
    }

    internal virtual void Detach()
    {
        StopRoutinesAndCalls();
        Notify(static component => component.OnDestroy());
    }

    internal void Notify(Action<Component> message)
    {
        if (isAwake)
            World.Guard(this, message);
    }

    /// <summary>
    /// Brings the component in line with its node. Callbacks may show and hide again, so each step looks afresh.
    /// </summary>
    internal void Sync()
    {
        if (Node.IsActive && !isAwake)
        {
            isAwake = true;
            Notify(static component => component.Awake());
        }
        if (!Node.IsActive)
            StopRoutines();
        if (IsRunning == (Node.IsActive && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Lifecycle.Enlist(this);
            Notify(static component => component.OnEnable());
        }
        else
        {
            Notify(static component => component.OnDisable());
        }
    }
}
