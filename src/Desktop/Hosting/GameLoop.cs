/*
 * Repeats one pass until the window closes, the world asks to quit or the caller's condition
 * holds. A pass polls input, advances the clock, settles the pause, then plays the steps that are
 * due or sleeps briefly. One Frame is reused for all composing, so its content is valid only until
 * the next Compose. Everything happens on the calling thread, and BetweenFrames is raised at the
 * end of each pass, paused or not.
 */
using System.Diagnostics;
using System.Threading;

namespace Fortyard.Desktop;

/// <summary>Runs a world in the window: input in, whole steps, a picture out.</summary>
sealed class GameLoop(World world, GameWindow window, FrameClock clock)
{
    const int MillisecondsBetweenPolls = 1;
    const int MillisecondsBetweenPausedPolls = 100;

    readonly Frame frame = new();
    readonly StepPacer pacer = new();
    readonly Stopwatch sinceLoading = new();
    (Stage Stage, string Glyphs) warmed;
    bool isPaused;

    public event Action<bool>? PausedChanged;

    /// <summary>Raised at the moments when the game's state is whole and may be saved.</summary>
    public event Action? BetweenFrames;

    /// <summary>The real time since the loading scene handed over, or null until it has.</summary>
    public TimeSpan? TimePlayed => sinceLoading.IsRunning ? sinceLoading.Elapsed : null;

    public void RunUntil(Func<bool> mustEnd)
    {
        var pause = () => SetPaused(true);
        var before = Stopwatch.GetTimestamp();
        while (!window.IsClosing && !world.QuitRequested && !mustEnd())
        {
            window.Poll(world.Input);
            // After a sleep the pause is announced while the clock still shows the old time. The
            // next line lifts it again in the same pass unless the window is minimised.
            clock.Advance(beforeSleep: pause);
            SetPaused(window.IsMinimised);

            var now = Stopwatch.GetTimestamp();
            // Paused time is never handed to the pacer, yet before still moves on, so resuming
            // does not owe the steps missed meanwhile.
            var steps = isPaused ? 0 : pacer.StepsFor(Stopwatch.GetElapsedTime(before, now));
            before = now;
            if (steps > 0)
                Play(steps);
            else
                Thread.Sleep(isPaused ? MillisecondsBetweenPausedPolls : MillisecondsBetweenPolls);
            BetweenFrames?.Invoke();
        }
    }

    public void SavePicture(string path)
    {
        // Composes afresh, because the frame may still hold the hidden content from warming.
        world.Compose(frame);
        window.SavePicture(frame, path);
    }

    void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;

        isPaused = paused;
        world.SetAppPaused(paused);
        PausedChanged?.Invoke(paused);
    }

    void Play(int steps)
    {
        world.Resize(window.Size);
        for (var i = 0; i < steps; i++)
            world.Step();
        if (!sinceLoading.IsRunning && Launcher.HasLoaded(world))
            sinceLoading.Start();

        world.Compose(frame);
        window.Show(frame);
        WarmWhatIsNew();
    }

    void WarmWhatIsNew()
    {
        var wanted = (world.Stage, world.WantedGlyphs);
        if (warmed == wanted)
            return;

        warmed = wanted;
        window.Renderer.Warm(world.WantedGlyphs);
        // This overwrites the frame, so it has to follow Show. It runs again only when the stage
        // or the wanted glyphs change.
        world.Compose(frame, includeHidden: true);
        window.Renderer.Warm(frame);
    }
}
