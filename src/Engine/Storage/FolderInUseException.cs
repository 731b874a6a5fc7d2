/*
 * Reports a locked folder as an IOException, so IsFileFailure matches it too.
 */
using System.IO;

namespace Fortyard.Engine;

public sealed class FolderInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is already running on {folder}.", cause);
