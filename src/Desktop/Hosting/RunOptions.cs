using System.IO;

namespace Fortyard.Desktop;

/// <summary>Everything the command line can say about a run.</summary>
sealed record RunOptions(
    string DataFolder, Vector2? WindowSize, int Seed, LaunchOptions Launch, TimeSpan? QuitAfter, FileInfo? Screenshot);
