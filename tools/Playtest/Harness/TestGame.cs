using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Fortyard.Playtest;

/// <summary>
/// The game as it ships, without a window: a world on a given save, a clock that can be moved, and a player at the pointer.
/// An exception in any callback is thrown from the step in which it happened.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    readonly TestSetup setup;
    Exception? fault;
    int starts;

    TestGame(Saves save, TestSetup setup)
    {
        this.setup = setup;
        Store = save.ToStore();
        Player = new Player(this);
        Launch();
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public World World { get; private set; } = null!;

    public SettingsStore Store { get; }

    public Player Player { get; }

    public TestClock Clock { get; } = new();

    public RecordedAudio Audio { get; } = new();

    public MemoryLog Log { get; } = new();

    public string SceneName => World.Stage.Scene.Name;

    /// <summary>The names of the popups on screen, oldest first.</summary>
    public IEnumerable<string> Popups => Popup.OnScreen.Select(node => node.Name);

    /// <summary><see cref="Popups"/> as a text, for messages.</summary>
    public string PopupList => $"[{string.Join(", ", Popups)}]";

    /// <summary>Every text that is shown, on the canvas or in the world.</summary>
    public IEnumerable<string> Texts => Shown().Select(node => node.Get<Label>()?.Text).OfType<string>();

    /// <summary>Starts a game and runs its first two frames.</summary>
    public static TestGame Start(Saves save, TestSetup? setup = null) => new(save, setup ?? new TestSetup());

    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / World.StepsPerSecond));
        World.Step();
        ThrowIfFaulted();
        Stepped?.Invoke();
    }

    /// <summary>Runs frames for that many seconds of real time.</summary>
    public void Run(double seconds)
    {
        for (var step = 0; step < Math.Round(seconds * World.StepsPerSecond); step++)
            Step();
    }

    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var step = 0; !condition(); step++)
        {
            if (step > withinSeconds * World.StepsPerSecond)
                throw new TimeoutException($"Still waiting after {withinSeconds} s; popups: {PopupList}.");
            Step();
        }
    }

    /// <summary>Quits in the normal way, and starts a new process on the same save some time later.</summary>
    public void Restart(TimeSpan away = default)
    {
        World.Quit();
        ThrowIfFaulted();
        Crash(away);
    }

    /// <summary>Starts a new process on the save as it is, without letting the old one say goodbye.</summary>
    public void Crash(TimeSpan away = default)
    {
        Clock.Advance(away);
        Launch();
    }

    /// <summary>Minimises the window and restores it some time later.</summary>
    public void Minimise(TimeSpan away)
    {
        World.SetAppPaused(true);
        Clock.Advance(away);
        World.SetAppPaused(false);
        Step();
    }

    /// <summary>The shown node at a path of names, such as "Shop/Close". Names in between may be left out.</summary>
    public Node Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"Nothing is shown at \"{path}\"; popups: {PopupList}.");

    public Node? TryFind(string path)
    {
        var found = Below(World.Stage.Canvas).Concat(Below(World.Stage.Root));
        var names = path.Split('/');
        foreach (var name in names[..^1])
            found = found.Where(node => node.Name == name).SelectMany(node => Below(node).Skip(1));
        return found.FirstOrDefault(node => node.Name == names[^1]);
    }

    public bool Shows(string path) => TryFind(path) is not null;

    /// <summary>Every node that is shown, the canvas first.</summary>
    public IEnumerable<Node> Shown() => Below(World.Stage.Canvas).Concat(Below(World.Stage.Root));

    public void Dispose() => ThrowIfFaulted();

    static List<Node> Below(Node top)
    {
        List<Node> nodes = [];
        Add(top);
        return nodes;

        void Add(Node node)
        {
            if (!node.IsActive || !node.IsAlive)
                return;
            nodes.Add(node);
            for (var i = 0; i < node.Children.Count; i++)
                Add(node.Children[i]);
        }
    }

    void Launch()
    {
        var host = new WorldOptions
        {
            Settings = Store,
            Log = Log,
            Audio = Audio,
            Clock = Clock,
            Seed = setup.Seed + starts++,
            DeviceLanguage = CultureInfo.GetCultureInfo(setup.DeviceLanguage),
            ScreenSize = setup.ScreenSize,
        };
        World = Launcher.Start(host, setup.Launch);
        World.Faulted += exception => fault ??= exception;
        if (!setup.ThroughLoading)
            World.Scenes.Load(Scenes.Named(setup.Launch.Scene));
        setup.Prepare?.Invoke(World);
        Step();
        Step();
    }

    void ThrowIfFaulted()
    {
        if (fault is not { } thrown)
            return;
        fault = null;
        ExceptionDispatchInfo.Throw(thrown);
    }
}
