using static Fortyard.Game.Tests.Road;

namespace Fortyard.Game.Tests;

public sealed class BossFightTests
{
    [Fact]
    public void A_kill_credits_the_bar_with_twice_its_gold_less_the_rank_factor()
    {
        using var game = Quiet(Saves.PastTutorial.WithRank(12));

        game.Post(200, new Vector2(0, -30))[0].OnHit(200);

        Assert.Equal(40, Saved.LeagueProgress.Value, tolerance: 0.01f);
    }

    [Fact]
    public void The_kill_that_fills_the_bar_calls_the_boss_alone_and_his_fall_brings_promotion_and_waves()
    {
        using var game = Open(Saves.PastTutorial.WithRank(1).With(Saved.LeagueProgress, 4499));
        game.Run(seconds: 4);

        Waves.Zombies[0].OnHit(1e6f);
        Waves.GenerateNewBrick();
        game.Run(seconds: 6);
        var boss = Assert.Single(Waves.Zombies);
        Assert.Equal(857.7f, boss.maxHp, tolerance: 0.1f);

        boss.OnHit(1e6f);
        game.RunUntil(() => Saved.League.Value == 2);
        Assert.False(BossChallenge.Instance.inChallenge);
    }

    [Fact]
    public void A_boss_at_the_yard_wins_the_fight_and_the_waves_come_back()
    {
        using var game = Open(Saves.PastTutorial);

        BossChallenge.Instance.DoBossChallenge();
        game.RunUntil(() => !BossChallenge.Instance.inChallenge, withinSeconds: 60);
        game.Run(seconds: 2);

        Assert.True(BossChallenge.Instance.CheckBossChallengeFailed());
        Assert.Null(Waves.Boss);
        Assert.NotEmpty(Waves.Zombies);
    }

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
        game.Run(seconds: 10);

        Assert.Empty(Waves.Zombies);
        Assert.False(BossChallenge.Instance.inChallenge || LaserCleaner.Instance.inClear);
    }
}
