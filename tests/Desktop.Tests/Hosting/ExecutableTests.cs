/*
 * Runs the game as a separate process and judges it by exit code, console output and the files it
 * leaves. Start launches it with this test's temporary folder as its data folder, and End waits
 * for it to quit and collects what it wrote. xUnit makes a new instance for each test, so folder
 * and processes are not shared between tests; Dispose clears up both.
 */
using System.Diagnostics;
using System.IO;
using System.Threading;
using SkiaSharp;

namespace Fortyard.Desktop.Tests;

/// <summary>Starts the real executable.</summary>
[Collection(nameof(OnVirtualScreen))]
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly List<Process> started = [];

    [ScreenFact]
    public void The_game_loads_draws_and_quits_without_a_word()
    {
        var file = Path.Combine(folder, "last.png");

        Assert.Equal((0, ""), End(Start(["--size", "270x480", "--quit-after", "0.5", "--screenshot", file])));

        using var picture = SKBitmap.Decode(file);
        Assert.Equal((270, 480), (picture.Width, picture.Height));
        // A blank or plainly filled window would give only a handful of colours.
        Assert.True(picture.Pixels.Distinct().Count() > 1000, "The picture is blank.");
    }

    [ScreenFact]
    public void Without_a_display_the_game_says_so()
    {
        var (code, output) = End(Start([], withDisplay: false));

        Assert.Equal(1, code);
        Assert.StartsWith("There is no display", output);
    }

    [ScreenFact]
    public void A_bad_option_exits_with_two() => Assert.Equal(2, End(Start(["--size", "big"])).Code);

    [ScreenFact]
    public void A_second_copy_is_refused_and_the_first_keeps_its_save_when_terminated()
    {
        var save = Path.Combine(folder, "save.json");
        File.WriteAllText(save, """{"ints": {"keepsake": 7}}""");
        var first = Start(["--size", "270x480"]);
        // The test wrote save.json itself, so only the backup beside it shows that the game has
        // saved. By then the first copy is running and holds the folder.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(save + ".bak"), Patience), "The game never saved.");

        var second = End(Start([]));
        // The first copy is ended only after the second has quit, so the two did compete for the
        // folder. It still has to exit with 0, print nothing and keep the stored value.
        VirtualScreen.Terminate(first);

        Assert.Equal(1, second.Code);
        Assert.Contains(folder, second.Output);
        Assert.Equal((0, ""), End(first));
        Assert.Contains("keepsake", File.ReadAllText(save));
    }

    public void Dispose()
    {
        // The games go first, since one still running could write to the folder while it is being
        // deleted.
        started.ForEach(game => game.Kill());
        Directory.Delete(folder, recursive: true);
    }

    static (int Code, string Output) End(Process game)
    {
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        return (game.ExitCode, game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd());
    }

    Process Start(string[] options, bool withDisplay = true)
    {
        // The data folder is part of each start, which is how two copies in one test come to share
        // it.
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Only the child loses the variable; the test process keeps its display.
        if (!withDisplay)
            start.Environment.Remove("DISPLAY");
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
