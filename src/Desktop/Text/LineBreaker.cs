using System.Text;

namespace Fortyard.Desktop;

/// <summary>Cuts a text into lines: at spaces, and between Chinese characters unless that strands punctuation.</summary>
static class LineBreaker
{
    const float BalancingStep = 0.5f;
    const int FirstWideCharacter = 0x2E80;
    const string NeverFirst = "，。、！？：；）》」』】〉”’…～％·,.!?:;)]%";
    const string NeverLast = "（《「『【〈“‘([$+";
    const string ClauseEnds = "，。！？：；";

    /// <param name="width">The room for a line, in ems. A word that is wider gets a line to itself.</param>
    /// <param name="balance">Makes the lines about equally long.</param>
    public static List<TextLine> Break(List<Letter> letters, float width, bool balance)
    {
        var lines = Fill(letters, width, MayBreakBetween);
        if (lines.Count == 1)
            return lines;

        // Chinese has no spaces to show where a word ends, so whole clauses stay together where that costs no extra line.
        var clauses = Fill(letters, width, EndsClause);
        if (clauses.Count == lines.Count && clauses.All(line => line.Width <= width))
            return balance ? Balance(letters, clauses, EndsClause) : clauses;
        return balance ? Balance(letters, lines, MayBreakBetween) : lines;
    }

    static List<TextLine> Fill(List<Letter> letters, float width, Func<Rune, Rune, bool> mayBreak)
    {
        List<TextLine> lines = [];
        var (start, lastChance) = (0, 0);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Character.Value == '\n')
            {
                lines.Add(Line(letters, start, i));
                start = i + 1;
                continue;
            }

            if (i > start && mayBreak(letters[i - 1].Character, letters[i].Character))
                lastChance = i;
            if (lastChance > start && Line(letters, start, i + 1).Width > width)
            {
                lines.Add(Line(letters, start, lastChance));
                start = lastChance;
            }
        }

        lines.Add(Line(letters, start, letters.Count));
        return lines;
    }

    /// <summary>Cuts the text again into as many lines as before, but of about equal length.</summary>
    static List<TextLine> Balance(List<Letter> letters, List<TextLine> lines, Func<Rune, Rune, bool> mayBreak)
    {
        var width = lines.Max(line => line.Width);
        while ((width -= BalancingStep) > 0 && Fill(letters, width, mayBreak) is var narrower && narrower.Count == lines.Count)
            lines = narrower;
        return lines;
    }

    static bool MayBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after)
        && !IsAmong(after, NeverFirst)
        && !IsAmong(before, NeverLast)
        && (before.Value == ' ' || before.Value >= FirstWideCharacter || after.Value >= FirstWideCharacter);

    static bool EndsClause(Rune before, Rune after) => IsAmong(before, ClauseEnds) && MayBreakBetween(before, after);

    static bool IsAmong(Rune character, string marks) => character.IsBmp && marks.Contains((char)character.Value);

    static TextLine Line(List<Letter> letters, int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(letters[end - 1].Character))
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return new(start, end, width);
    }
}
