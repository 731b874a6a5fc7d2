/*
 * Checks on Linux that a window with OpenGL 3.3 can be opened, and throws a StartException with a
 * readable reason if not. Require goes from libraries to display to context, as each step needs
 * the one before. CanMakeContext tries a real context and destroys it at once. Other systems pass
 * without a check.
 */
using System.Runtime.InteropServices;

namespace Fortyard.Desktop;

/// <summary>Looks for a display before the window library does, because that crashes when it finds none it can use.</summary>
static unsafe partial class Display
{
    const string X11 = "libX11.so.6";
    const string Gl = "libGL.so.1";
    const int MajorVersion = 0x2091;
    const int MinorVersion = 0x2092;
    const int EndOfList = 0;

    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Must precede the first imported call, which would throw its own exception if the library
        // were absent. Find gives null when both load.
        if (Array.Find([X11, Gl], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            throw new StartException($"The system library {missing} is missing.");

        // A null name makes Xlib use the DISPLAY variable.
        var display = XOpenDisplay(0);
        if (display == 0)
            throw new StartException("There is no display to open the window on. Start Fortyard from a desktop, or set DISPLAY.");

        // The connection stays open: an X server resets when its last client leaves, and a window cannot open meanwhile.
        if (!CanMakeContext(display))
            throw new StartException("This display does not offer OpenGL 3.3, which Fortyard needs. Check the graphics driver.");
    }

    static bool CanMakeContext(nint display)
    {
        // The empty attribute list sets no demands; the first configuration returned is the one
        // tried.
        var configs = glXChooseFBConfig(display, XDefaultScreen(display), [EndOfList], out var count);
        // An extension function, so its address is asked for at run time.
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddress("glXCreateContextAttribsARB");
        if (configs is null || count == 0 || create is null)
            return false;

        // A refusal arrives as a protocol error, which by default ends the process.
        var usualHandler = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        // Pairs of key and value, closed by the end mark: major 3, minor 3.
        var version = stackalloc[] { MajorVersion, 3, MinorVersion, 3, EndOfList };
        var context = create(display, configs[0], 0, 1, version);
        if (context != 0)
            glXDestroyContext(display, context);
        // Errors arrive late. This waits until the server has answered everything, so a refusal
        // still meets IgnoreError and not the usual handler restored next.
        _ = XSync(display, discard: 0);
        XSetErrorHandler(usualHandler);
        _ = XFree(configs);
        return context != 0;
    }

    /// <summary>
    /// Called by Xlib through a native function pointer, which this attribute permits; managed code
    /// cannot call it directly.
    /// </summary>
    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    /// <summary>
    /// Sets the handler for the whole process and returns the former one, which must be put back.
    /// </summary>
    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    /// <summary>
    /// The array belongs to the caller and is released with XFree.
    /// </summary>
    [LibraryImport(Gl)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, ReadOnlySpan<int> attributes, out int count);

    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddress(string name);

    [LibraryImport(Gl)]
    private static partial void glXDestroyContext(nint display, nint context);
}
