/*
 * Turns a LevelPlan into nodes under a parent. Spawn places the tank first, because the bricks'
 * health is worked out from its gun, then the bricks and the aim line. The level stays hidden
 * until all of it is built, and the caller gets the gun and the line to drive.
 */
namespace Fortyard.Game;

/// <summary>Sets a level up in the arena: its bricks, its tank and the aim line.</summary>
public static class LevelLayout
{
    public const float Pitch = 3.1f;

    /// <summary>All levels shoot at one pace, so that only aim decides them.</summary>
    const float SecondsPerBall = 0.2f;

    /// <summary>
    /// The front row starts 18 short of the failure line at 13.
    /// </summary>
    const float FrontRowZ = -5;
    const float LandingSeconds = 0.3f;
    const float LandingDelayPerRow = 0.05f;

    static readonly Vector3 BrickSize = new(2.95f, 2.2f, 2.95f);
    static readonly Vector3 DiamondSize = new(2.3f, 2.2f, 2.3f);

    public static (Node Level, ShootBall3D Gun, Line AimLine) Spawn(Node parent, LevelPlan plan)
    {
        var level = parent.HiddenChild($"Level{plan.Number}");
        var tank = FortTemplates.Passive(plan.Number).Spawn(level, ArenaLayout.TankPlace);
        tank.Tag = Tags.Fort;
        tank.Add(new TankController_Cha());
        var gun = tank.Get<TankController>()!.Gun;
        gun.shootRate = SecondsPerBall;

        var bricks = level.Child("Bricks");
        // The mover shifts the parent node, so all bricks advance as one block and keep their
        // spacing.
        bricks.Add(new Move_Challenge(bricks) { speed = plan.Speed });
        // Health is measured in shots of this very gun, so a stronger tank needs no fewer of them:
        // with 3 hits per strength, a brick of strength 4 has the health of 12 shots.
        foreach (var brick in plan.Bricks)
            AddBrick(bricks, brick, plan.HitsPerStrength * gun.shootAtack);

        var aim = level.Child("AimLine");
        var line = aim.Add(new Line(Glyphs.Disc, pointCount: 3)
        {
            StartWidth = 0.5f,
            EndWidth = 0,
            TileLength = 1.3f,
            Color = Theme.Red,
        });
        aim.Add(new ChallengeLine(line));
        return (level.Show(), gun, line);
    }

    static void AddBrick(Node bricks, PlannedBrick plan, float healthPerStrength)
    {
        var size = plan.IsDiamond ? DiamondSize : BrickSize;
        // Columns / 2 is the whole number 4, so column 0 lands at x = 12.4, column 4 in the middle
        // and column 8 at -12.4. Higher rows lie farther back, and half the height sets the brick
        // on the floor.
        var place = new Vector3((LevelPlan.Columns / 2 - plan.Column) * Pitch, size.Y / 2, FrontRowZ - plan.Row * Pitch);
        var brick = bricks.Child("Brick_normal", place).Turned(0, plan.IsDiamond ? 45 : 0, 0);
        var health = BrickArt.Dress(brick, Color.White, size);
        health.Style = health.Style with { Size = 22 };
        brick.Add(new Brick_Challenge(plan.Strength, healthPerStrength, health, brick.Get<MeshView>()!));
        // Bricks grow from almost nothing to full size, row by row from the front; row 6 waits 0.3
        // seconds and is done after 0.6.
        brick.Scaled(0.01f).ScaleTo(size, LandingSeconds).Eased(Ease.OutBack).Delayed(plan.Row * LandingDelayPerRow);
    }
}
