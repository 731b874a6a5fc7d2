using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fortyard.Desktop.Tests;

/// <summary>A display of the tests' own. Windows opened by this process and by its children appear on it.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process? server;

    public VirtualScreen()
    {
        if (!OperatingSystem.IsLinux())
            return;

        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x1024x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var display = $":{server.StandardOutput.ReadLine()}";
        Environment.SetEnvironmentVariable("DISPLAY", display);

        // Native libraries read the process's own environment, of which .NET changes only a copy.
        _ = setenv("DISPLAY", display, overwrite: 1);
    }

    /// <summary>Moves the real pointer or presses real keys.</summary>
    public static void Act(string command) => Process.Start("xdotool", command).WaitForExit();

    public static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        if (server is not null)
            Terminate(server);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
