/*
 * Plays waves, elites, kills and the yard's sweep in simulated time and reads the outcome from the
 * wave generator, the tank in slot 0 and the saved balances. Open leaves the waves running, Quiet
 * empties the field first, and Post then pins zombies where a test wants them. Waves and Tank read
 * static instances, so a scene must be started before either is used.
 */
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
        // At 1.5 seconds one wave of 12 stands on the road; had the second start set off its own
        // run, there would be 24.
        game.Run(seconds: 1.5);
        Assert.Equal(12, Waves.Zombies.Select(zombie => zombie.Node.Position).Distinct().Count());
        Assert.Empty(Waves.AttackZombies);

        game.Run(seconds: 6);
        // Seven more waves of 12 would go well past 50, so the cap is what holds the number here.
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
        // Elites are stopped on each step, so none walks on to the yard and the count can only
        // grow.
        game.Stepped += () => Waves.Zombies.ToList().ForEach(elite => elite.speed = 0);

        game.Run(seconds: 15.9);
        Assert.Empty(Waves.Zombies);
        game.Run(seconds: 70);
        Assert.Equal(Waves.maxEliteNum, Waves.Zombies.Count);
        Assert.All(Waves.Zombies, elite => Assert.InRange(elite.maxHp, 67.8f, 171.6f));

        Waves.ClearZombies();
        // Clearing the field starts the wait over: the same 15.9 seconds must pass empty again.
        game.Run(seconds: 15.9);
        Assert.Empty(Waves.Zombies);
        game.RunUntil(() => Waves.Zombies.Count > 0, withinSeconds: 10);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1.5f, 3)]
    [InlineData(200, 100)]
    public void A_kill_pays_its_gold_once(float health, float gold)
    {
        using var game = Quiet(Saves.PastTutorial.WithGold(0));
        var zombie = game.Post(health, new Vector2(0, -30))[0];

        zombie.OnHit(health);
        // This hit lands on a zombie with no hit points left; were it paid too, 200 hit points
        // would bring 200 gold, not 100.
        zombie.OnHit(health);

        Assert.Equal(gold, Gold.Balance);
    }

    [Fact]
    public void A_removed_zombie_is_let_go_by_tank_and_beam_and_pays_nothing()
    {
        using var game = Quiet(Saves.PastTutorial.WithYard(7).WithGold(0));
        // A million hit points keep the zombie alive until the beam shows.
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

        // A new target shows that zombies come again after the sweep.
        game.RunUntil(() => Tank(0).AimTarget is not null, withinSeconds: 10);
    }
}
