/*
 * Works through the settings popup: its switches, the entry of codes and the way into the debug
 * panel. Tests that need the popup pass their new game through Open, which taps its way there from
 * the main screen. They then act by taps and typing, and judge by the texts shown, the balances
 * and the saved values.
 */
namespace Fortyard.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_list_shows_the_running_language_and_choices_outlast_a_restart()
    {
        using var game = Open(TestGame.Start(Saves.PastTutorial));
        Assert.Contains("English", game.Texts);

        game.Player.Tap("SettingsMusic/Switch");
        game.Player.Tap("SettingsPop/Language");
        game.Player.Tap("Languages/TrChinese");
        Assert.Contains("設定", game.Texts);
        Assert.Equal(0, game.Audio.MusicVolume);
        game.Restart();

        Assert.Equal((LanguageType.TrChinese, 0), (LanguageManager.curLanguageType, game.Audio.MusicVolume));
    }

    [Fact]
    public void A_typed_code_pays_its_gold_and_stars_and_stays_out_of_the_log()
    {
        // Prepare puts the bridge into the world as the game is set up, and the bridge leaves the
        // request open until AnswerCode, so the test can act between question and answer.
        var bridge = new ScriptedBridge();
        using var game = Open(TestGame.Start(Saves.PastTutorial, new TestSetup { Prepare = world => bridge.Into(world) }));
        game.Player.Tap("SettingsPop/EnterCode");
        game.Player.Type("SECRET42");
        Assert.Contains(game.Texts, text => text.StartsWith("SECRET42", StringComparison.Ordinal));

        game.Player.Tap("Code/Redeem");
        // 1_0_500 adds 500 to the 1000 gold of the start and 1_1_7 adds 7 stars; 1_9_1 must change
        // neither balance nor keep the other two from being paid.
        bridge.AnswerCode("""{"status":1,"data":["1_0_500","1_1_7","1_9_1"]}""");
        game.Run(seconds: 0.1);

        Assert.Equal((1500f, 7), (Gold.Balance, Diamond.Balance));
        Assert.Contains("Code redeemed!", game.Texts);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("SECRET42"));
    }

    /// <summary>
    /// The second row is wrong in its first entry only, so comparing just the last entries would
    /// not be enough.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, true)]
    [InlineData(2, 1, 2, false)]
    public void Only_the_exact_pattern_opens_the_debug_panel(int first, int second, int third, bool opens)
    {
        using var game = Open(TestGame.Start(Saves.PastTutorial, new TestSetup { Launch = new() { DebugPattern = [1, 1, 2] } }));

        game.Player.OpenDebugPanel([first, second, third]);

        Assert.Equal(opens, game.Shows("DebugPanel"));
    }

    /// <summary>
    /// The same text goes into all three entries. 60 is added to gold and stars, but as a rank it
    /// is held at 45. Refused texts leave the 1000, 0 and 0 of the start; 1e99 is well formed, yet
    /// too large for a float.
    /// </summary>
    [Theory]
    [InlineData("60", 1060, 60, 45)]
    [InlineData("-3", 1000, 0, 0)]
    [InlineData("NaN", 1000, 0, 0)]
    [InlineData("1e99", 1000, 0, 0)]
    [InlineData("", 1000, 0, 0)]
    public void A_debug_entry_counts_only_as_a_finite_number_in_range(string typed, float gold, int stars, int rank)
    {
        using var game = Open(TestGame.Start(Saves.PastTutorial));
        game.Player.OpenDebugPanel(LaunchOptions.Current.DebugPattern);

        foreach (var (entry, button) in new[] { ("Gold", "AddGold"), ("star", "AddStars"), ("rand", "SetRank") })
        {
            game.Player.Tap("DebugPanel/" + entry);
            game.Player.Type(typed);
            game.Player.Tap("DebugPanel/" + button);
        }

        Assert.Equal((gold, stars, rank), (Gold.Balance, Diamond.Balance, Saved.League.Value));
    }

    [Fact]
    public void The_debug_reset_leaves_a_first_start()
    {
        using var game = Open(TestGame.Start(Saves.Middle.With(Saved.MoneyTimeInt, 900)));
        game.Player.OpenDebugPanel(LaunchOptions.Current.DebugPattern);

        game.Player.Tap("DebugReset");

        // No restart comes before this, so the running game itself must have dropped its tanks,
        // its gold and the 900 seconds of its timer, not just the save.
        Assert.Equal((1000f, 0, 0), (Gold.Balance, game.YardLevels.Sum(), Timer.Instance.moneyTimeInt));
        Assert.True(Gates.InStep(GuideStep.Buy));
    }

    /// <summary>
    /// Returns the game it was given, so that the caller's using declaration disposes of it.
    /// </summary>
    static TestGame Open(TestGame game)
    {
        game.Player.Tap("MenuButton");
        game.Player.Tap("Drawer/Settings");
        return game;
    }
}
