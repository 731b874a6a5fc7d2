/*
 * Plays the boss fight from the last credit to its end, with the result the game reports through
 * the Java bridge. The tests reach the fight by a kill or a direct call and end it by a win, a
 * loss or a cleared field. Then they check that the waves return, or stay away after a clearing.
 */
using static Fortyard.Game.Tests.Road;

namespace Fortyard.Game.Tests;

public sealed class BossFightTests
{
    /// <summary>The zombie's gold is 100, and the factor steps down after ranks 7, 11, 15, 19 and 24.</summary>
    [Theory]
    [InlineData(7, 200)]
    [InlineData(8, 100)]
    [InlineData(11, 100)]
    [InlineData(12, 40)]
    [InlineData(15, 40)]
    [InlineData(16, 20)]
    [InlineData(19, 20)]
    [InlineData(20, 6)]
    [InlineData(24, 6)]
    [InlineData(25, 2)]
    public void A_kill_credits_the_bar_with_twice_its_gold_less_the_rank_factor(int rank, float credit)
    {
        using var game = Quiet(Saves.PastTutorial.WithRank(rank));

        game.Post(200, new Vector2(0, -30))[0].OnHit(200);

        // Example for rank 12: 2 * 100 gold * 0.2 = 40.
        Assert.Equal(credit, Saved.LeagueProgress.Value, tolerance: 0.01f);
    }

    [Fact]
    public void The_kill_that_fills_the_bar_calls_the_boss_alone_and_his_fall_brings_promotion_and_waves()
    {
        var java = new ScriptedBridge();
        using var game = Open(Saves.PastTutorial.WithRank(1).With(Saved.LeagueProgress, 4499), OnAndroid(java));
        game.Run(seconds: 4);

        Waves.Zombies[0].OnHit(1e6f);
        // Asks for a new wave during the fight; the boss must still be the only zombie.
        Waves.GenerateNewBrick();
        game.Run(seconds: 6);
        var boss = Assert.Single(Waves.Zombies);
        Assert.Equal(857.7f, boss.maxHp, tolerance: 0.1f);

        boss.OnHit(1e6f);
        game.RunUntil(() => Saved.League.Value == 2);
        Assert.False(BossChallenge.Instance.inChallenge);
        // Exactly one log is sent for a fight, with 1 for a win and 0 for a loss.
        Assert.Equal(["setDeathResult(1)"], PlayResults(java));
    }

    [Fact]
    public void A_boss_at_the_yard_wins_the_fight_and_the_waves_come_back()
    {
        var java = new ScriptedBridge();
        using var game = Open(Saves.PastTutorial, OnAndroid(java));

        BossChallenge.Instance.DoBossChallenge();
        game.RunUntil(() => !BossChallenge.Instance.inChallenge, withinSeconds: 60);
        game.Run(seconds: 2);

        Assert.True(BossChallenge.Instance.CheckBossChallengeFailed());
        Assert.Null(Waves.Boss);
        Assert.NotEmpty(Waves.Zombies);
        Assert.Equal(["setDeathResult(0)"], PlayResults(java));
    }

    /// <summary>
    /// The two times catch the fight early and later on. The check on enemy types also passes while
    /// the road is empty.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Clearing_the_field_ends_a_sweep_and_a_fight_for_good(float secondsIntoFight)
    {
        using var game = Open(Saves.PastTutorial);
        game.RunUntil(() => LaserCleaner.Instance.inClear);
        BossChallenge.Instance.DoBossChallenge();
        game.Run(secondsIntoFight);
        Assert.All(Waves.Zombies, zombie => Assert.Equal(EnemyType.Boss, zombie.eType));

        Waves.ClearField();
        // Ten seconds give anything still scheduled by the sweep or the fight the chance to show
        // up.
        game.Run(seconds: 10);

        Assert.Empty(Waves.Zombies);
        Assert.False(BossChallenge.Instance.inChallenge || LaserCleaner.Instance.inClear);
    }

    /// <summary>
    /// The bridge is put into the world while it is being prepared, so that it records the calls
    /// the game makes.
    /// </summary>
    static TestSetup OnAndroid(ScriptedBridge java) => new() { Prepare = world => java.Into(world) };

    /// <summary>The result of each play log sent, the one log that the game sends.</summary>
    static IEnumerable<string> PlayResults(ScriptedBridge java) => java.CallsTo("setDeathResult").Select(call => call.ToString());
}
