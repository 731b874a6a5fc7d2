/*
 * Checks the fifty computer rivals of the ranking: how their scores drift with the time away, that
 * they outlast a restart, and how the table ranks them with the player. The saved minute decides
 * the drift, so tests set it to control the scores.
 */
namespace Fortyard.Game.Tests;

public class RankingTests
{
    static readonly int StartMinute = (int)(TestClock.Start.ToUnixTimeSeconds() / 60);

    static double MeanIntegral => Saved.BattleIOIntegral.Average(rival => rival.Value);

    /// <summary>
    /// At 1000 minutes there are 1000 / 20 = 50 steps, so the mean must rise by 300 to 400. After
    /// 19 minutes nothing is gained but the minute is stored; after 10, or with a saved minute in
    /// the future, it is left alone.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(-500, 0, false)]
    [InlineData(19, 0, true)]
    [InlineData(1000, 50, true)]
    [InlineData(20_000_000, 1_000_000, true)]
    public void Rivals_gain_a_step_for_every_twenty_minutes_away(int minutesAway, int steps, bool isStored)
    {
        using var game = TestGame.Start(Saves.Middle.With(Saved.MinOfYear, StartMinute - minutesAway));

        Assert.InRange(MeanIntegral - 2500, steps * 6, steps * 8);
        Assert.Equal(isStored, Saved.MinOfYear.Value == StartMinute);
        Assert.Equal(isStored, Saved.IoPowers[0].Exists);
    }

    [Fact]
    public void The_first_start_makes_fifty_rivals_who_stay()
    {
        using var game = TestGame.Start(Saves.Middle);
        // This query is lazy, so after the restart it reads the names anew, while the array keeps
        // the old ones.
        var rivals = Saved.BattleIOName.Select(name => name.Value).Append(Saved.PlayerName.Value);
        var (names, mean) = (rivals.ToArray(), MeanIntegral);

        game.Restart();

        Assert.Equal(51, names.Distinct().Count());
        Assert.All(names, name => Assert.Matches("^Captain_[0-9a-zA-Z]{5,9}$", name));
        Assert.InRange(mean, 2550, 2590);
        Assert.Equal(names, rivals);
        Assert.Equal(mean, MeanIntegral);
    }

    [Theory]
    [InlineData(200, "16820")]
    [InlineData(2785, "2")]
    [InlineData(9000, "1")]
    public void The_table_lists_the_best_first_and_places_the_player_by_the_latest_score(int integral, string rank)
    {
        // As 7 and 50 share no factor, the fifty scores are all different, from 2300 to 2790 in
        // tens. A player with 2785 is thus beaten by one rival only.
        var save = Saved.BattleIOIntegral.Index().Aggregate(
            Saves.Middle.With(Saved.MinOfYear, StartMinute),
                (saves, rival) => saves.With(rival.Item, 2300 + rival.Index * 7 % 50 * 10));
        using var game = TestGame.Start(save);

        // Set after the start, so the table has to read the score when it opens.
        Saved.PlayerIntegral.Value = integral;
        game.Player.Tap("BattleUI/Battle");

        var table = game.Find("BattlePop/Table").Get<BattleRank>()!;
        var best = Saved.BattleIOName.Zip(Saved.BattleIOIntegral, (name, score) => (Name: name.Value, Score: score.Value))
            .Append((Name: Saved.PlayerName.Value, Score: integral)).OrderByDescending(line => line.Score).Take(20);
        Assert.Equal(best.Select(line => (line.Name, line.Score.Plain())),
            table.Rows.Select(row => (row.Name.Text, row.Integral.Text)));
        Assert.Equal(rank, table.Mine.Rank.Text);
    }
}
