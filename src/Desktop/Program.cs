/*
 * Starts the game, runs it and turns the outcome into an exit code. Main passes the arguments to
 * CommandLine.Run, which calls Play with the options read. Play opens the folder, window and
 * sound, builds the world, and lets GameLoop drive it while events connect the loop to saving and
 * sound. Whether the loop ends normally or by an exception, the world is quit and the save flushed
 * before the resources are disposed.
 */
using System.Globalization;
using System.IO;

namespace Fortyard.Desktop;

static class Program
{
    const string NoChineseFont = "No Chinese font is installed, so Chinese texts cannot be shown. Noto Sans CJK is a good one.";

    static int Main(string[] arguments)
    {
        try
        {
            return CommandLine.Run(arguments, Console.Error, Play);
        }
        catch (Exception refusal) when (refusal is StartException or FolderInUseException)
        {
            // Only these two kinds are expected refusals, shown without a stack trace. Others pass
            // through and end the process.
            Console.Error.WriteLine(refusal.Message);
            return ExitCode.Failure;
        }
    }

    static int Play(RunOptions options)
    {
        // The using variables are disposed in reverse order, so signals stay caught until the
        // speaker, window and folder have been let go.
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        var log = new FileLog(options.DataFolder, TimeProvider.System);
        using var window = GameWindow.Open(options.WindowSize, waitsForMonitor: true);
        using var speaker = Speaker.Open(Sounds.All);
        window.Renderer.ProblemFound += log.Info;
        if (speaker is null)
            log.Info("There is no sound device, so the game plays in silence.");
        if (!window.Renderer.HasChineseFont)
            Console.Error.WriteLine(NoChineseFont);

        var save = new SaveKeeper(folder, log, TimeProvider.System);
        var clock = new FrameClock(TimeProvider.System);
        var host = new WorldOptions
        {
            Settings = save.Settings,
            Log = log,
            Audio = speaker?.Output ?? new SilentAudio(),
            Clock = clock,
            Seed = options.Seed,
            DeviceLanguage = CultureInfo.CurrentUICulture,
            ScreenSize = window.Size,
        };
        var world = Launcher.Start(host, options.Launch);
        var loop = new GameLoop(world, window, clock);
        loop.BetweenFrames += save.BetweenFrames;
        // Flushes on pausing, since a minimised or sleeping machine may not come back to the game.
        loop.PausedChanged += paused =>
        {
            speaker?.SetPaused(paused);
            if (paused)
                save.Flush();
        };

        // Comparing with null gives false, so time is not up while loading lasts or when no limit
        // was given.
        bool TimeIsUp() => loop.TimePlayed >= options.QuitAfter;
        // A failed run skips the screenshot, because || stops at the first true.
        var failed = !TryRun(loop, () => signals.Received || TimeIsUp(), log)
            || (options.Screenshot is { } file && !TrySavePicture(loop, file));
        // Quitting comes before the flush, so that anything it still changes in the settings is
        // written too.
        world.Quit();
        var saved = save.Flush();
        if (!saved)
            Console.Error.WriteLine($"Your progress could not be saved in {options.DataFolder}. Is it read-only or full?");
        // Faults inside the world count only once the time limit has passed: with --quit-after 10
        // a single fault gives Failure, while a player who closes the window after the same fault
        // gets Success.
        return failed || !saved || (TimeIsUp() && world.FaultCount > 0) ? ExitCode.Failure : ExitCode.Success;
    }

    /// <summary>
    /// The world guards its own callbacks. A failure outside them ends the game, but must not cost its last save.
    /// </summary>
    static bool TryRun(GameLoop loop, Func<bool> mustEnd, ILog log)
    {
        try
        {
            loop.RunUntil(mustEnd);
            return true;
        }
        catch (Exception failure)
        {
            log.Error(failure.ToString());
            Console.Error.WriteLine($"Fortyard has to close: {failure.Message} There is more in {FileLog.FileName}.");
            return false;
        }
    }

    static bool TrySavePicture(GameLoop loop, FileInfo file)
    {
        try
        {
            // The folder is created on demand. Directory is null only for a root path, where there
            // is nothing to create.
            file.Directory?.Create();
            loop.SavePicture(file.FullName);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Console.Error.WriteLine($"The screenshot could not be written: {failure.Message}");
            return false;
        }
    }
}
