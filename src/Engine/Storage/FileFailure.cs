using System.IO;

namespace Fortyard.Engine;

public static class FileFailure
{
    /// <summary>Whether the file system refused (full, read-only, no permission), rather than the program being wrong.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
