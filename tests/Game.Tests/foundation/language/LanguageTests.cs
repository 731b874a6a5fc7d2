/*
 * Checks the language table and the choice of language. The first test reads the table's rows
 * straight from the game data; the others build a World for its effect on the static
 * LanguageManager and then ask that for texts. Since this state is static, a test builds its World
 * first, so that the answers come from its own set-up.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Fortyard.Game.Tests;

public sealed class LanguageTests
{
    [Fact]
    public void Every_key_appears_once_with_three_texts_that_share_their_placeholders()
    {
        var rows = DataChange.ParseXmlData<LanguageData>("LanguageData", "LanguageDatas", "LanguageData");

        Assert.NotEmpty(rows);
        Assert.Empty(rows.CountBy(row => row.Key).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.Empty(rows.Where(row => !IsComplete(row)).Select(row => row.Key));

        static bool IsComplete(LanguageData row)
        {
            string[] texts = [row.Chinese, row.English, row.TrChinese];
            return !texts.Append(row.Key).Any(string.IsNullOrWhiteSpace) && texts.DistinctBy(Placeholders).Count() == 1;
        }

        // Sorting lets a translation change the order: "{1} of {0}" and "{0}/{1}" both give
        // "{0{1". The pattern stops before the closing brace, so "{0:N0}" counts as "{0", while a
        // placeholder used twice counts twice.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Order());
    }

    /// <summary>
    /// The ja-JP row shows that the two answers are decided apart: the text is traditional Chinese,
    /// yet Pick gives its second argument.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "金币不足", "中")]
    [InlineData("zh-TW", "金币不足", "中")]
    [InlineData("ja-JP", "金幣不足", "other")]
    [InlineData("de-DE", "Not enough gold", "other")]
    [InlineData("", "Not enough gold", "other")]
    public void The_device_decides_the_language_at_first(string device, string translated, string picked)
    {
        _ = new World(new() { DeviceLanguage = new CultureInfo(device) });

        Assert.Equal((translated, picked), (LanguageManager.Translate("LackGold"), LanguageManager.Pick("中", "other")));
    }

    [Fact]
    public void The_players_choice_redraws_the_labels_and_holds_after_a_restart()
    {
        var device = new WorldOptions { DeviceLanguage = new CultureInfo("zh-CN") };
        _ = new World(device);
        var shown = "";
        LanguageManager.RegsiterAction(() => shown = LanguageManager.Translate("Cancel"));

        LanguageManager.SetLanguage(LanguageType.English);
        // The second World on the same zh-CN device stands for the restart, so English can now
        // come only from the kept choice.
        _ = new World(device);

        Assert.Equal("Cancel", shown);
        Assert.Equal((LanguageType.English, "other"), (LanguageManager.curLanguageType, LanguageManager.Pick("中", "other")));
    }

    [Fact]
    public void A_missing_key_shows_as_itself_and_is_remembered()
    {
        _ = new World(new());

        Assert.Equal("NoSuchKey", LanguageManager.Translate("NoSuchKey"));
        Assert.Equal(["NoSuchKey"], LanguageManager.MissingKeys);
    }
}
