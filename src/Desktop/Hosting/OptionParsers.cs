/*
 * Turns the text of an option into a checked value. Each parser either returns the value or goes
 * through Refuse, which records an error on the result and returns default. CommandLine.Run looks
 * at those errors before it starts anything, so a refused value is not used.
 */
using System.CommandLine.Parsing;
using System.Globalization;
using System.IO;

namespace Fortyard.Desktop;

/// <summary>Reads the values of options, saying what was expected when one makes no sense.</summary>
public static class OptionParsers
{
    const int LargestSide = 8192;
    /// <summary>
    /// The range check also turns away NaN, and the limit keeps TimeSpan.FromSeconds from
    /// overflowing.
    /// </summary>
    const double MostSeconds = 1e9;

    public static Vector2? Size(ArgumentResult result) =>
        Numbers(result, 'x') is [_, _] size && size.All(side => side is >= GameWindow.SmallestSide and <= LargestSide)
            ? new(size[0], size[1])
            : Refuse<Vector2?>(result, $"a size such as 540x960, each side from {GameWindow.SmallestSide} to {LargestSide}");

    internal static int[]? TapCounts(ArgumentResult result) =>
        Numbers(result, ',') is [> 0, > 0, > 0] counts ? counts : Refuse<int[]>(result, "three tap counts such as 3,2,4");

    internal static TimeSpan? Seconds(ArgumentResult result) =>
        double.TryParse(TextOf(result), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        && seconds is >= 0 and <= MostSeconds
            ? TimeSpan.FromSeconds(seconds)
            : Refuse<TimeSpan?>(result, "a number of seconds, zero or more");

    internal static Uri? WebAddress(ArgumentResult result) =>
        Uri.TryCreate(TextOf(result), UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : Refuse<Uri>(result, "an http or https address");

    internal static string? Folder(ArgumentResult result) =>
        string.IsNullOrWhiteSpace(TextOf(result)) ? Refuse<string>(result, "a folder") : TextOf(result);

    /// <summary>
    /// An existing file is accepted; only blank text and the name of an existing folder are
    /// refused.
    /// </summary>
    internal static FileInfo? NewFile(ArgumentResult result) =>
        !string.IsNullOrWhiteSpace(TextOf(result)) && !Directory.Exists(TextOf(result))
            ? new(TextOf(result))
            : Refuse<FileInfo>(result, "the name of a file");

    /// <summary>
    /// Relies on the option holding at least one token; further ones would be ignored.
    /// </summary>
    static string TextOf(ArgumentResult result) => result.Tokens[0].Value;

    /// <summary>
    /// A part that is no plain number becomes -1: \"540X960\" gives 540 and 960, but \"540x\" gives
    /// 540 and -1. Signs are not allowed, so -1 cannot come from valid input, and the callers'
    /// range checks reject it.
    /// </summary>
    static int[] Numbers(ArgumentResult result, char separator) => Array.ConvertAll(
        TextOf(result).ToLowerInvariant().Split(separator),
        part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1);

    static T? Refuse<T>(ArgumentResult result, string expected)
    {
        result.AddError($"{(result.Parent as OptionResult)?.Option.Name} needs {expected}, not \"{TextOf(result)}\".");
        return default;
    }
}
