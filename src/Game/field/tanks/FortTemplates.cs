namespace Fortyard.Game;

/// <summary>The tanks of all levels. A tank's root faces away from its target: unturned, it shoots toward -z.</summary>
public static class FortTemplates
{
    /// <summary>
    /// The share of the attack clip after which a shell leaves: soon enough for the quickest shell tank under the speed-up.
    /// </summary>
    const float ShellKeyFrame = 0.12f;

    /// <summary>The push that gives a ball its speed.</summary>
    const float BallPush = Balls.Speed / (ShootBall3D.PushShare * Body.PushSeconds);

    static readonly Template[] Hunters = All(hunts: true);
    static readonly Template[] Passives = All(hunts: false);

    /// <summary>A tank that aims and shoots. The yard adds what makes it draggable.</summary>
    public static Template Of(int level) => Hunters[level - 1];

    /// <summary>A tank that seeks no zombies, and fires only the balls that it is told to.</summary>
    public static Template Passive(int level) => Passives[level - 1];

    static Template[] All(bool hunts) => [.. Enumerable.Range(1, FortTable.TopLevel)
        .Select(level => new Template($"Fort{level}", node => Build(node, level, hunts)))];

    static void Build(Node root, int level, bool hunts)
    {
        var model = TankModels.Of(level);
        var controller = root.Add(new TankController { Hunts = hunts });
        var realTank = root.Child("RealTank").Turned(0, 180, 0);
        var muzzle = realTank.Child("Muzzle", model.Muzzles[0]);
        controller.Gun = realTank.Add(new ShootBall3D
        {
            fortLv = level,
            shootAtack = FortTable.atkNums[level - 1],
            shootRate = FortTable.rateNums[level - 1],
            shootSpeed = BallPush,
            bulletType = model.Shot,
            bulletPrefab = ShotTemplates.Of(level),
            bulletGenerate = [muzzle],
            generagePos = realTank.Child("generatePos", new Vector3(0, Balls.Height, muzzle.LocalPosition.Z)).Turned(0, 180, 0),
            fireParticle = muzzle.Add(FieldEffects.MuzzleFlash(model.ShotColor)),
            shootAudio = model.Shot switch { Bullet.Bezier => Sounds.Shell, Bullet.Laser => Sounds.Laser, _ => Sounds.Tracer },
            tController = controller,
            ani = realTank.Add(new TankAnimation(TankPoses.Build(realTank, model))
            {
                attackKeyFrameTime = model.Shot == Bullet.Bezier ? ShellKeyFrame : null,
            }),
        });
    }
}
