using System.IO;

namespace Fortyard.Game;

/// <summary>The tables and pictures that are built into the game's assembly.</summary>
public static class Resources
{
    /// <summary>The text of a resource such as "DataConfig/LanguageData" or "svg/coin", or null when there is none.</summary>
    public static string? Load(string path)
    {
        using var stream = typeof(Resources).Assembly.GetManifestResourceStream(path);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
