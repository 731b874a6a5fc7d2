/*
 * Builds the ranking page: headings, a scrolling list and the player's own line beneath.
 * BattleRank receives Cell as a function and calls it for ranks 1 to 20 when it awakes, which adds
 * the rows.
 */
namespace Fortyard.Game;

public static class RankLayout
{
    const float Width = 630;

    static readonly (string Name, Sprite Picture, Color Row)[] Medals =
    [
        ("jin", Icons.MedalGold, Color.Hex(0xFFE9A0)),
        ("yin", Icons.MedalSilver, Color.Hex(0xE3ECF7)),
        ("tong", Icons.MedalBronze, Color.Hex(0xFAD8B8)),
    ];

    /// <summary>Fills a box of 630 by 660 units.</summary>
    public static void Build(Node table)
    {
        var heading = Lettering.Quiet(21);
        table.Caption("BattleRank", heading, (-250, 312, 100, 30));
        table.Caption("BattleName", heading.Left, (-85, 312, 210, 30));
        table.Caption("BattleScore", heading.Left, (95, 312, 120, 30));
        table.Caption("BattlePower", heading.Left, (228, 312, 130, 30));

        var list = table.Well("Well", (0, 28, Width, 530)).List("Ranking", (0, 0, Width - 4, 510));
        var own = table.Card("Mine", (0, -288, Width, 84), Theme.Blue).Node;
        table.Add(new BattleRank(rank => Cell(list, rank), Line(own, Lettering.Bold(24))));
    }

    static RankLine Cell(ScrollView list, int rank)
    {
        // Ranks 1 to 3 take Medals[0] to Medals[2]; from rank 4 on the colour is null and the
        // number shows.
        var hasMedal = rank <= Medals.Length;
        var card = list.Row("battleCell", 73).Card("Card", (0, 0, Width - 24, 68), hasMedal ? Medals[rank - 1].Row : null).Node;
        var line = Line(card, Lettering.Plain(23));
        if (hasMedal)
            card.Picture(Medals[rank - 1].Picture, (-250, 2, 60)).Node.Name = Medals[rank - 1].Name;
        // Hidden rather than left out, because RankLine.Show writes to this label on each update.
        line.Rank.Node.SetShown(!hasMedal);
        return line;
    }

    /// <summary>
    /// The columns keep within 2 units of their headings in Build, so move both together.
    /// </summary>
    static RankLine Line(Node card, Lettering lettering) => new(
        card.Text(lettering, (-250, 2, 104, 40)),
        card.Text(lettering.Left, (-84, 2, 212, 40)),
        card.Text(lettering.Left.With(Icons.Trophy), (95, 2, 120, 40)),
        card.Text(lettering.Left.With(Icons.Power), (230, 2, 134, 40)));
}
