using System.Runtime.InteropServices;

namespace Fortyard.Desktop;

/// <summary>Looks for a display before the window library does, because that crashes when it finds none.</summary>
static partial class Display
{
    const string X11 = "libX11.so.6";
    const string Gl = "libGL.so.1";

    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        if (Array.Find([X11, Gl], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            throw new StartException($"The system library {missing} is missing.");

        var display = XOpenDisplay(0);
        if (display == 0)
            throw new StartException("There is no display to open the window on. Start Fortyard from a desktop, or set DISPLAY.");

        var hasOpenGl = glXQueryExtension(display, 0, 0) != 0;
        _ = XCloseDisplay(display);
        if (!hasOpenGl)
            throw new StartException("This display does not offer OpenGL, which Fortyard needs.");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);
}
