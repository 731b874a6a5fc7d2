/*
 * Measures guns by their effect on zombies placed by hand: damage over time, choice of target,
 * reload, splash, and the memory they use while firing. Zombies get far more hit points than the
 * guns can take, so that the loss of hit points is the damage dealt, and a test kills one itself
 * when a gun has to change target. The road is quiet, which keeps other zombies out of the
 * results.
 */
using static Fortyard.Game.Tests.Road;

namespace Fortyard.Game.Tests;

public sealed class GunTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_level_deals_about_its_attack_over_its_rate(bool speedUp)
    {
        const int Seconds = 30;
        using var game = Quiet(Saves.PastTutorial.With(Saved.MoneyTimeInt, speedUp ? 3000 : 0));
        var zombie = game.Post(1, new Vector2(0, -10))[0];
        for (var level = 1; level <= FortTable.TopLevel; level++)
        {
            var expected = FortTable.Power(level) * Seconds * (speedUp ? 2 : 1);
            // One zombie serves for all levels and is refilled here with ten times the expected
            // damage, so it can't die and cut the measurement short.
            zombie.Init(10 * expected, Waves.RemoveZombieFromSceneList);
            if (speedUp)
                ShootShop3D.Instance.StartSpeedUp();
            var tank = FortTemplates.Of(level).Spawn(game.World.Stage.Root);
            tank.Get<TankController>()!.Gun.shootSwitch = true;

            game.Run(Seconds);
            tank.Destroy();
            // Shots still in the air after the tank is gone get time to land before the damage is
            // read.
            game.Run(seconds: 0.5);

            var share = (zombie.maxHp - zombie.hp) / expected;
            Assert.True(share is > 0.88f and < 1.06f, $"Level {level} dealt {share:P0} of its power.");
        }
    }

    [Fact]
    public void A_beam_deals_its_damage_even_if_other_guns_keep_taking_its_targets()
    {
        using var game = Quiet(Saves.PastTutorial.WithYard(7).WithRank(20));
        var crowd = game.Post(1e6f, [.. Enumerable.Range(0, 12).Select(row => new Vector2(0, -10 - row))]);

        var dealt = 0f;
        foreach (var zombie in crowd)
        {
            game.Run(seconds: 0.5);
            dealt += zombie.maxHp - zombie.hp;
            // Kills the target after half a second, as another gun would. Over 12 zombies that is
            // 6 s of fire, of which at least 4 s' worth must arrive.
            zombie.OnHit(zombie.hp);
        }

        Assert.InRange(dealt / FortTable.Power(7), 4, 6);
    }

    [Fact]
    public void A_tank_points_its_gun_at_the_nearest_zombie_past_the_line_and_then_at_the_next()
    {
        using var game = Quiet(Saves.PastTutorial.WithYard(1).WithRank(20));
        var zombies = game.Post(1e6f, new(12, -45), new(-12, -20), new(0, -60));

        // The zombie at Z -20 is nearer than the one at -45. The third, at -60, is still behind
        // the line and must not be aimed at even when it is the only one left.
        foreach (var zombie in new[] { zombies[1], zombies[0] })
        {
            game.Run(seconds: 1);
            var toZombie = (zombie.Node.Position - Tank(0).Node.Position).Normalized();
            Assert.Same(zombie, Tank(0).AimTarget);
            Assert.True(Vector3.Distance(toZombie, Tank(0).Gun.Node.Forward) < 0.02f);
            zombie.OnHit(zombie.hp);
        }
        game.Run(seconds: 1);
        Assert.Null(Tank(0).AimTarget);
    }

    [Fact]
    public void A_gun_whose_target_falls_during_its_wind_up_reloads_before_it_fires_at_the_next()
    {
        using var game = Quiet(Saves.PastTutorial.WithYard(1).WithRank(20));
        var zombies = game.Post(1e6f, new(-12, -20), new(12, -20));
        game.RunUntil(() => Tank(0).AimTarget is not null);
        game.Step();
        // Both zombies are equally far away, so the test asks which one the tank chose.
        var (fallen, next) = Tank(0).AimTarget == zombies[0] ? (zombies[0], zombies[1]) : (zombies[1], zombies[0]);

        fallen.OnHit(fallen.hp);
        var fell = Time.Now;
        game.RunUntil(() => next.hp < next.maxHp);

        // The lower limit shows that the broken-off shot costs a reload: the next hit comes no
        // sooner than 0.9 of the firing interval.
        Assert.InRange(Time.Now - fell, 0.9 * FortTable.rateNums[0], 2 * FortTable.rateNums[0]);
    }

    [Fact]
    public void A_shell_with_all_bonuses_hurts_everyone_near_its_crater_on_either_side_of_the_line()
    {
        using var game = Quiet(Saves.PastTutorial.WithYard(4)
            .With(Saved.PointAdd, 1.6f).With(Saved.RankAdditionAtk, 10).With(Saved.UpLevel, 4));
        // The second zombie stands 9 behind the first and is hurt, though no gun would aim at it
        // there; the third, 11 behind, is out of reach.
        var zombies = game.Post(1000, new(0, -48), new(0, -57), new(0, -59));

        game.RunUntil(() => zombies[0].hp < 1000);

        Assert.Equal([84, 84, 0], zombies.Select(zombie => MathF.Round(1000 - zombie.hp))); // 1.6 * 1.1 * 1.2 * 40
    }

    [Fact]
    public void A_tank_hidden_while_it_drops_in_lands_when_it_is_shown_again()
    {
        using var game = Quiet(Saves.PastTutorial);
        var tank = FortTemplates.Of(1).Spawn(game.World.Stage.Root);
        var landings = 0;
        tank.Get<TankController>()!.Gun.ani.DoComeOut(() => landings++);

        game.Run(seconds: 0.1);
        // The drop-in is broken off halfway, and its callback must neither be lost nor run twice.
        tank.Hide();
        game.Run(seconds: 1);
        tank.Show();
        game.Run(seconds: 1);

        Assert.Equal(1, landings);
    }

    [Fact]
    public void A_rivals_tank_ignores_zombies_and_its_plain_balls_bounce_off_the_wall_and_are_caught()
    {
        using var game = Quiet(Saves.PastTutorial.With(Saved.PointAdd, 2));
        var zombie = game.Post(100, new Vector2(0, -30))[0];
        var tank = FortTemplates.Passive(1).Spawn(game.World.Stage.Root, new Vector3(0, 0, -25));
        tank.Forward = new Vector3(-1, 0, -1);
        var gun = tank.Get<TankController>()!.Gun;
        (gun.shootSwitch, gun.ownFort) = (true, false);
        gun.StartBallLoop();

        game.Run(seconds: 0.7);
        var ball = Assert.Single(Balls.Parent.Children);
        // The damage stays at level 1's 8, as the player's saved bonus of 2 doesn't apply to a
        // rival.
        Assert.Equal((Tags.RivalBall, 8), (ball.Tag, ball.Get<BallAtk>()!.atk));
        // The wall turns the Z direction round and keeps X and the speed.
        Assert.True(Vector3.Distance(new Vector3(-1, 0, 1).Normalized() * Balls.Speed, ball.Get<Body>()!.Velocity) < 0.01f);

        gun.StopBallLoop();
        game.Run(seconds: 0.65);
        Assert.Empty(Balls.Parent.Children);
        game.Run(seconds: 3);
        Assert.Equal(100, zombie.hp);
    }

    [Fact]
    public void Fifteen_tanks_aim_and_fire_without_making_garbage()
    {
        using var game = Quiet(BusiestField.Save);
        game.Post(1e30f, new(-5, -40), new(5, -40));
        // Makes the tanks choose again after every step, so that the search for targets is
        // measured along with the firing.
        game.Stepped += () => TankController.TellAll(static tank => tank.ChangeTarget());
        // The first ten seconds let one-time allocations happen before the count starts.
        game.Run(seconds: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(seconds: 5);

        // The limit is an average of 256 bytes a step.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / (5 * World.StepsPerSecond), 0, 256);
    }
}
