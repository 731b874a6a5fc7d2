using System.Runtime.InteropServices;

namespace Fortyard.Desktop;

/// <summary>
/// A software driver allocates several megabytes for each frame and frees them after it. Left alone, the C library on Linux
/// hands that memory back to the system every time, and a third of the frame goes into fetching it again.
/// </summary>
static partial class DriverHeap
{
    const int TrimThreshold = -1;
    const int BytesKept = 16 << 20;

    public static void KeepBetweenFrames()
    {
        if (OperatingSystem.IsLinux())
            _ = SetAllocatorOption(TrimThreshold, BytesKept);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
