/*
 * Covers the life of the bricks on the verges: what a kill pays, how each kind ends, what a rank
 * change does to them and when they raise the alarm. The tests find bricks by tag on the running
 * stage and hit them directly, then run the game for as long as the effects and payments take.
 */
namespace Fortyard.Game.Tests;

public sealed class BrickTests
{
    static readonly Saves Save = Saves.PastTutorial.WithRank(12).With(Saved.MaxFortLv, 13).WithGold(0);

    [Fact]
    public void A_brick_pays_its_hit_points_once_however_often_it_is_hit()
    {
        using var game = TestGame.Start(Save);
        var brick = BrickOf(game, BrickKind.Normal);
        brick.SetHealth(10);

        brick.DoHit(4);
        Assert.Contains("6", game.Texts);
        brick.DoHit(6);
        // This hit lands on a dead brick and must add nothing to 10 hit points * 10 gold = 100.
        brick.DoHit(6);
        game.Run(seconds: 1.1);

        Assert.Equal(100, Gold.Balance);
        Assert.False(brick.Node.IsActive);
    }

    [Fact]
    public void Each_kind_ends_in_its_own_way()
    {
        using var game = TestGame.Start(Save);
        // Taken before the hits, because the test needs this same column afterwards.
        var column = BrickOf(game, BrickKind.High);

        foreach (var kind in Enum.GetValues<BrickKind>())
            BrickOf(game, kind).DoHit(float.MaxValue);
        game.Run(seconds: 3.5);

        Assert.Equal(1, Diamond.Balance);
        Assert.Equal(9 + 1, game.World.Stage.Tagged(Tags.Brick).Count);
        // The column outlives its first kill as a single cube that rests on the floor, its centre
        // at half its side; the second kill ends it.
        Assert.Equal((BrickArt.Side, BrickArt.Side / 2), (column.Node.Scale.Y, MathF.Round(column.Node.Position.Y, 3)));
        Assert.False(game.Shows("Lines/Line(Clone)"));
        column.DoHit(float.MaxValue);
        Assert.False(column.IsAlive);
    }

    [Fact]
    public void A_rank_change_bursts_the_verge_bricks_into_the_piggy_bank_and_sets_them_up_again()
    {
        using var game = TestGame.Start(Save.With(Saved.MaxLeague, 20));
        // Summed before the upgrade, which removes the bricks within the call. The saved best rank
        // of 20 keeps this from being a new best.
        var worth = Bricks(game).Where(brick => brick.Kind != BrickKind.Star).Sum(brick => brick.healthInt) * 10;

        Progress.Instance.OnUpgradeLeague();
        Assert.Empty(Bricks(game));
        Assert.Equal(worth, Saved.PiggyGold.Value, worth * 1e-4);

        game.Run(seconds: 2);
        Assert.Equal(4, Bricks(game).Count());
    }

    [Fact]
    public void The_alarm_runs_from_a_bricks_entry_until_a_kill_finds_every_brick_short_of_the_line()
    {
        using var game = TestGame.Start(Save);
        var intruder = BrickOf(game, BrickKind.Normal);

        intruder.Node.Position = new Vector3(0, 1.6f, -3);
        game.Run(seconds: 0.1);
        intruder.DoHit(float.MaxValue);
        // The intruder's own death leaves the alarm on; it takes a later kill to find the road
        // clear.
        Assert.True(Alarm.Instance.isAlarm);

        BrickOf(game, BrickKind.Star).DoHit(float.MaxValue);
        Assert.False(Alarm.Instance.isAlarm);
    }

    static IEnumerable<Brick> Bricks(TestGame game) => game.World.Stage.Tagged(Tags.Brick).Select(node => node.Get<Brick>()!);

    static Brick BrickOf(TestGame game, BrickKind kind) => Bricks(game).First(brick => brick.Kind == kind);
}
