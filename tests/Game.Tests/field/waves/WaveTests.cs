using static Fortyard.Game.Tests.Road;

namespace Fortyard.Game.Tests;

public sealed class WaveTests
{
    [Fact]
    public void No_zombie_comes_before_the_first_merge()
    {
        using var game = TestGame.Start(Saves.Fresh);

        Waves.GenerateNewBrick();
        game.Run(seconds: 5);

        Assert.Empty(Waves.Zombies);
    }

    [Fact]
    public void Waves_come_once_a_second_however_often_they_are_started_and_stop_at_the_cap()
    {
        using var game = Open(Saves.PastTutorial.WithRank(1));
        Waves.waveNumber = (12, 12);

        Waves.GenerateNewBrick();
        Waves.GenerateNewBrick();
        game.Run(seconds: 1.5);
        Assert.Equal(12, Waves.Zombies.Select(zombie => zombie.Node.Position).Distinct().Count());
        Assert.Empty(Waves.AttackZombies);

        game.Run(seconds: 6);
        Assert.Equal(50, Waves.Zombies.Count);
        Assert.All(Waves.Zombies, zombie => Assert.InRange(zombie.maxHp, 3.98f, 11.97f));
        Assert.NotEmpty(Waves.AttackZombies);
        Assert.All(Waves.Zombies, zombie => Assert.Equal(zombie.Node.Position.Z > -50, Waves.AttackZombies.Contains(zombie)));
    }

    [Fact]
    public void Elites_keep_coming_phase_after_phase_and_never_pass_their_cap()
    {
        using var game = Open(Saves.PastTutorial.WithRank(1));
        Waves.waveNumber = (0, 0);
        game.Stepped += () => Waves.Zombies.ToList().ForEach(elite => elite.speed = 0);

        game.Run(seconds: 15.9);
        Assert.Empty(Waves.Zombies);
        game.Run(seconds: 70);
        Assert.Equal(Waves.maxEliteNum, Waves.Zombies.Count);
        Assert.All(Waves.Zombies, elite => Assert.InRange(elite.maxHp, 67.8f, 171.6f));

        Waves.ClearZombies();
        game.Run(seconds: 15.9);
        Assert.Empty(Waves.Zombies);
        game.RunUntil(() => Waves.Zombies.Count > 0, withinSeconds: 10);
    }

    [Theory]
    [InlineData(2, 0, 1, 2)]
    [InlineData(1.5f, 0, 3, 6)]
    [InlineData(200, 10, 100, 100)]
    public void A_kill_pays_gold_and_progress_once(float health, int rank, float gold, float progress)
    {
        using var game = Quiet(Saves.PastTutorial.WithRank(rank).WithGold(0));
        var zombie = game.Post(health, new Vector2(0, -30))[0];

        zombie.OnHit(health);
        zombie.OnHit(health);
        game.Run(seconds: 2);
        game.Restart();

        Assert.Equal((gold, progress), (Gold.Balance, Saved.LeagueProgress.Value));
    }

    [Fact]
    public void A_removed_zombie_is_let_go_by_tank_and_beam_and_pays_nothing()
    {
        using var game = Quiet(Saves.PastTutorial.WithYard(7).WithGold(0));
        var zombie = game.Post(1e6f, new Vector2(0, -30))[0];
        game.RunUntil(() => game.Shows("Laser7(Clone)"));

        Waves.ClearZombies();
        zombie.OnHit(1e9f);
        game.Step();

        Assert.Null(Tank(0).AimTarget);
        Assert.False(game.Shows("Laser7(Clone)"));
        Assert.Equal(0, Gold.Balance);
        game.RunUntil(() => !zombie.Node.IsActive, withinSeconds: 2);
    }

    [Fact]
    public void A_zombie_at_the_yard_sets_off_a_sweep_that_pays_nothing_and_then_the_fight_goes_on()
    {
        using var game = Open(Saves.PastTutorial.WithYard(1).WithRank(6).WithGold(0));

        game.RunUntil(() => LaserCleaner.Instance.inClear);
        game.Run(seconds: 2.8);
        Assert.Empty(Waves.Zombies);
        Assert.Equal(0, Saved.LeagueProgress.Value);

        game.RunUntil(() => Tank(0).AimTarget is not null, withinSeconds: 10);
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
