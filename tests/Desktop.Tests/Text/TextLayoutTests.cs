/*
 * Checks how text is broken into lines, shrunk, coloured and paired with an icon. The layout tests
 * build a TextLayout from real fonts and read back its letters, size or boxes; the markup test
 * stops earlier, at RichText. Wrapped turns the placed letters back into text, with a bar between
 * lines.
 */
namespace Fortyard.Desktop.Tests;

public sealed class TextLayoutTests
{
    static readonly TextStyle Plain = new(20, Color.Clear);

    readonly Fonts fonts = new();

    /// <summary>
    /// At size 20 a Chinese character takes 20 units, so a width of 85 holds four. In the fourth
    /// case the comma may not open a line, so 克 moves down with it and three stay above.
    /// </summary>
    [Theory]
    [InlineData("merge merge merge", 140, "merge merge|merge")]
    [InlineData("one\n\ntwo ", 500, "one|two")]
    [InlineData("合并两辆坦克", 85, "合并两辆|坦克")]
    [InlineData("合并坦克，升级", 85, "合并坦|克，升级")]
    [InlineData("很好！再买一辆。", 125, "很好！|再买一辆。")]
    [InlineData("好！再买一辆新坦克。", 125, "好！再买一辆|新坦克。")]
    [InlineData("获得了（奖励）", 85, "获得了|（奖励）")]
    [InlineData("获得金币1,250个", 105, "获得金币|1,250个")]
    public void Lines_break_where_a_reader_expects(string text, float width, string expected) =>
        Assert.Equal(expected, Wrapped(text, width, TextAlign.Left));

    /// <summary>
    /// Six characters would fit, leaving 克！ alone below; centring evens the lines to four and four.
    /// </summary>
    [Fact]
    public void A_centred_text_leaves_no_lone_word_on_its_last_line() =>
        Assert.Equal("合并两辆|新坦克！", Wrapped("合并两辆新坦克！", 125, TextAlign.Center));

    /// <summary>
    /// Five characters need 100 units at size 20 and 80 at size 16. A width of 60 would need size
    /// 12, but shrinking stops at 13, so the text overflows.
    /// </summary>
    [Theory]
    [InlineData(100, 20, false)]
    [InlineData(80, 16, false)]
    [InlineData(60, 13, true)]
    public void A_text_shrinks_to_fit_but_only_so_far(float width, float size, bool overflows)
    {
        var layout = new TextLayout("坦克大作战", Plain, new(width, 30), fonts);

        Assert.Equal(size, layout.FontSize, tolerance: 0.01f);
        Assert.Equal(overflows, layout.Overflows);
    }

    [Fact]
    public void Only_colour_spans_are_markup()
    {
        // The second closing tag has nothing to close and still vanishes, while "<3" stays as
        // text.
        var letters = RichText.Read("a<color=#FF0000>b</color></color><3", fonts);

        Assert.Equal("ab<3", string.Concat(letters.Select(letter => letter.Character)));
        Assert.Equal([null, new Color(1, 0, 0), null, null], letters.Select(letter => letter.Color));
    }

    [Fact]
    public void An_icon_is_centred_together_with_its_text()
    {
        var layout = new TextLayout("50", Plain with { Icon = Sprite.Solid }, new(300, 30), fonts);

        var last = layout.Letters[^1];
        // Zero is the middle, so the icon's left edge must mirror the right edge of the last
        // letter.
        Assert.Equal(-layout.IconBox.Min.X, last.Position.X + last.Glyph.Advance * layout.FontSize, tolerance: 0.01f);
        Assert.True(layout.IconBox.Max.X < layout.Letters[0].Position.X);
    }

    string Wrapped(string text, float width, TextAlign align)
    {
        var layout = new TextLayout(text, Plain with { Wrap = true, Align = align }, new(width, 500), fonts);
        // Letters of a line share a height, and groups keep the order of first appearance. A blank
        // line has no letters and so yields no group.
        var lines = layout.Letters.GroupBy(letter => letter.Position.Y, letter => letter.Character);
        return string.Join('|', lines.Select(line => string.Concat(line)));
    }
}
