using System.Globalization;
using System.Threading;

namespace Fortyard.Engine;

/// <summary>
/// Everything that lasts one process: the running scene, time, dice, stored settings and the log. Input goes in,
/// <see cref="Step"/> runs one frame, and <see cref="Compose"/> describes the result to whoever draws it.
/// </summary>
public sealed class World
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic]
    static World? current;
    static int slotCount;

    readonly Painter painter = new();
    object?[] slots = [];

    public World(WorldOptions options)
    {
        current = this;
        (Settings, Log, Audio, Clock) = (options.Settings, options.Log, options.Audio, options.Clock);
        (DeviceLanguage, ScreenSize) = (options.DeviceLanguage, options.ScreenSize);
        PlayDice = new Dice(options.Seed);
        DecorDice = new Dice(~options.Seed + int.MaxValue / 3);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Physics = new Physics(this);
        Input = new Input(this);
        Scenes = new SceneManager(this);
    }

    /// <summary>The world that this thread made or stepped last. All static-looking state resolves in it.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>Raised when a callback has thrown. The exception is already logged and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    public SettingsStore Settings { get; }

    public ILog Log { get; }

    public IAudioOutput Audio { get; }

    public TimeProvider Clock { get; }

    public CultureInfo DeviceLanguage { get; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    public SceneManager Scenes { get; }

    public Stage Stage => Scenes.Stage;

    public Input Input { get; }

    public Physics Physics { get; }

    public int FaultCount { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Characters that the game is going to show, for the renderer to prepare ahead of time.</summary>
    public string WantedGlyphs { get; set; } = "";

    /// <summary>
    /// The language tag of the texts, such as "zh-Hant". Some characters are written differently from one to another.
    /// </summary>
    public string TextLanguage { get; set; } = "";

    /// <summary>The nodes, routines and tweens in existence: a figure that must not keep growing.</summary>
    public int ObjectCount => Lifecycle.NodeCount + Scheduler.Count + Tweens.Count;

    internal Timeline Timeline { get; } = new();

    internal Dice PlayDice { get; }

    internal Dice DecorDice { get; }

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; }

    internal TweenRunner Tweens { get; }

    public void Step()
    {
        current = this;
        Timeline.Advance();
        Scenes.Step();
        Lifecycle.StartNewcomers();
        Input.Step();
        Physics.Step(Timeline.Delta);
        Lifecycle.Update();
        Scheduler.Step();
        Tweens.Step();
        Lifecycle.StartNewcomers();
        Lifecycle.LateUpdate();
        Stage.Pool.Step(Timeline.Frame);
        Lifecycle.RemoveDestroyed();
    }

    /// <summary>
    /// Describes what is on screen. With <paramref name="includeHidden"/>, also all that could be, to prepare its art.
    /// </summary>
    public void Compose(Frame frame, bool includeHidden = false)
    {
        current = this;
        frame.TextLanguage = TextLanguage;
        painter.Paint(Stage, frame, includeHidden);
    }

    public void Resize(Vector2 pixels)
    {
        current = this;
        if (pixels == ScreenSize || pixels.X < 1 || pixels.Y < 1)
            return;
        ScreenSize = pixels;
        Stage.Camera.FitCanvas();
        Scenes.Broadcast(static component => component.OnScreenResized());
    }

    /// <summary>The app was minimised or the machine slept (true), or it is back (false).</summary>
    public void SetAppPaused(bool paused)
    {
        current = this;
        Input.CancelPress();
        Scenes.Broadcast(component => component.OnAppPause(paused));
    }

    /// <summary>Asks the host to end the process in the normal way.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>The host calls this once, before it writes the save for the last time.</summary>
    public void Quit()
    {
        current = this;
        Scenes.Broadcast(static component => component.OnLeave());
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the home of state that lasts a process.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (Find<T>() is not { } shared)
            Provide(shared = new T());
        return shared;
    }

    /// <summary>What was last provided as <typeparamref name="T"/>, if anything.</summary>
    public T? Find<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public void Provide<T>(T? service) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2 + 1);
        slots[Slot<T>.Index] = service;
    }

    /// <summary>Runs game code so that an exception in it costs only that one callback.</summary>
    public void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            FaultCount++;
            Log.Error(exception.ToString());
            Faulted?.Invoke(exception);
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
