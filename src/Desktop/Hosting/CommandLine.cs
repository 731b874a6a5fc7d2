/*
 * Declares the options, parses the arguments and turns them into a RunOptions for the game. Each
 * CustomParser checks its value while parsing, so Run starts the game only if no error was
 * gathered; otherwise it prints them and returns BadOption. Read then fills in defaults for what
 * was left out. An option that is absent reads as null, false or empty, which is how Read
 * recognises it.
 */
using System.CommandLine;
using System.IO;

namespace Fortyard.Desktop;

/// <summary>The game's options.</summary>
static class CommandLine
{
    static readonly Option<string?> DataFolder = new("--data-dir")
    {
        Description = "The folder for the save and the log. By default it is in your application-data folder.",
        HelpName = "DIR",
        CustomParser = OptionParsers.Folder,
    };

    static readonly Option<Vector2?> Size = new("--size")
    {
        Description = "The size of the window. By default it is upright and fits the monitor.",
        HelpName = "WxH",
        CustomParser = OptionParsers.Size,
    };

    static readonly Option<int?> Seed = new("--seed") { Description = "The random seed.", HelpName = "N" };

    static readonly Option<string> Scene =
        new Option<string>("--scene") { Description = "The scene to enter after loading." }
            .AcceptOnlyFromAmong([.. Scenes.Names]);

    static readonly Option<Uri?> TimePage = new("--time-page")
    {
        Description = "The address of a page that tells the time. Without one the device clock answers.",
        HelpName = "URL",
        CustomParser = OptionParsers.WebAddress,
    };

    static readonly Option<bool> Debug = new("--debug") { Description = "Turns the debug keys and test buttons on." };

    /// <summary>
    /// An array option would otherwise accept several values. The limit keeps \"3,2,4\" as one
    /// token, which OptionParsers.TapCounts splits itself.
    /// </summary>
    static readonly Option<int[]?> DebugPattern = new("--debug-pattern")
    {
        Description = "The tap counts that open the debug panel.",
        HelpName = "A,B,C",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = OptionParsers.TapCounts,
    };

    static readonly Option<TimeSpan?> QuitAfter = new("--quit-after")
    {
        Description = "Quits this many seconds after the scene is entered.",
        HelpName = "SECONDS",
        CustomParser = OptionParsers.Seconds,
    };

    static readonly Option<FileInfo?> Screenshot = new("--screenshot")
    {
        Description = "Writes the last frame as a PNG file.",
        HelpName = "FILE",
        CustomParser = OptionParsers.NewFile,
    };

    /// <summary>Hands the options to <paramref name="play"/> and returns its exit code, or says what is wrong.</summary>
    public static int Run(string[] arguments, TextWriter errors, Func<RunOptions, int> play)
    {
        var command = new RootCommand("Fortyard: merge tanks, hold the line.")
        {
            DataFolder, Size, Seed, Scene, TimePage, Debug, DebugPattern, QuitAfter, Screenshot,
        };
        // This runs only when the command itself is invoked. The built-in help and version options
        // have actions of their own, so they end without starting the game.
        command.SetAction(parsed => play(Read(parsed)));

        var result = command.Parse(arguments);
        // With the library's handler on, exceptions from play would be swallowed and reported
        // there. Off, they reach Program.Main, which prints start failures as plain messages.
        if (result.Errors.Count == 0)
            return result.Invoke(new() { EnableDefaultExceptionHandler = false });

        foreach (var error in result.Errors)
            errors.WriteLine(error.Message);
        errors.WriteLine("Use --help to list the options.");
        return ExitCode.BadOption;
    }

    static RunOptions Read(ParseResult parsed)
    {
        var defaults = new LaunchOptions();
        // A pattern counts as given only if it has at least one element, so both null and an empty
        // array fall back to the default.
        var launch = new LaunchOptions
        {
            Scene = parsed.GetValue(Scene) ?? defaults.Scene,
            TimePage = parsed.GetValue(TimePage),
            Debug = parsed.GetValue(Debug),
            DebugPattern = parsed.GetValue(DebugPattern) is [_, ..] pattern ? pattern : defaults.DebugPattern,
        };
        // Without a seed each run draws a new one, so two runs differ unless --seed is passed.
        return new(
            parsed.GetValue(DataFolder) ?? DefaultDataFolder(),
            parsed.GetValue(Size),
            parsed.GetValue(Seed) ?? Random.Shared.Next(),
            launch,
            parsed.GetValue(QuitAfter),
            parsed.GetValue(Screenshot));
    }

    /// <summary>
    /// DoNotVerify returns the path even when the directory does not exist yet.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fortyard");
}
