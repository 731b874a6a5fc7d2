/*
 * Gives option lines to CommandLine.Run with a callback in place of the game. For good lines, Read
 * hands back the RunOptions that the callback received. For bad ones, the tests look at the exit
 * code and at the text written to the error writer.
 */
using System.IO;

namespace Fortyard.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_reaches_the_game()
    {
        // The seed -7 begins with a dash as options do, yet has to be taken as the value of
        // --seed.
        var options = Read("--data-dir here --size 540x960 --seed -7 --scene Yard2D --time-page https://example.org/now "
            + "--debug --debug-pattern 1,2,3 --quit-after 2.5 --screenshot last.png");

        Assert.Equal(("here", new Vector2(540, 960), -7), (options.DataFolder, options.WindowSize, options.Seed));
        Assert.Equal((TimeSpan.FromSeconds(2.5), "last.png"), (options.QuitAfter, options.Screenshot?.Name));
        Assert.Equal(("Yard2D", true), (options.Launch.Scene, options.Launch.Debug));
        Assert.Equal(new("https://example.org/now"), options.Launch.TimePage);
        Assert.Equal([1, 2, 3], options.Launch.DebugPattern);
    }

    [Fact]
    public void Without_options_the_main_scene_plays_until_the_player_leaves()
    {
        var options = Read("");

        // The default folder depends on the machine, so the test asks only that its path is
        // absolute.
        Assert.True(Path.IsPathRooted(options.DataFolder));
        Assert.Equal(("Vuri3Z", false, 3), (options.Launch.Scene, options.Launch.Debug, options.Launch.DebugPattern.Count));
        Assert.Null(options.QuitAfter);
    }

    /// <summary>
    /// The second value is what the error text has to contain: the option, or for an unknown scene
    /// the scene's name. NaN has its own case because comparisons with it are false, so a check for
    /// negative numbers alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size 540x99999", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--scene Moon", "Moon")]
    [InlineData("--time-page file:///etc/passwd", "--time-page")]
    [InlineData("--debug-pattern 1,2", "--debug-pattern")]
    [InlineData("--quit-after -1", "--quit-after")]
    [InlineData("--quit-after NaN", "--quit-after")]
    [InlineData("--screenshot .", "--screenshot")]
    [InlineData("--fly", "--fly")]
    public void A_bad_option_is_named_and_nothing_starts(string line, string named)
    {
        var errors = new StringWriter();

        // The callback returns 0, so the 2 comes from Run itself.
        Assert.Equal(2, CommandLine.Run(line.Split(' '), errors, _ => 0));
        Assert.Contains(named, errors.ToString());
    }

    static RunOptions Read(string line)
    {
        RunOptions? read = null;
        // Splitting an empty line would otherwise give one empty argument instead of none.
        CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), TextWriter.Null, options =>
        {
            read = options;
            return 0;
        });
        // If Run turned the line down, the callback was not called and `read` is still null, which
        // fails here.
        return Assert.IsType<RunOptions>(read);
    }
}
