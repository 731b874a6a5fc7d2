namespace Fortyard.Game;

/// <summary>A flat tank's gun. While switched on it fires bursts of balls straight ahead.</summary>
public sealed class ShootBall : Component, IUpdate
{
    const float ShotGapSeconds = 0.1f;
    const float BallScale = 1.25f;
    const float Recoil = 7;
    const float RecoveryPerSecond = 45;

    public required int fortLv { get; init; }

    public required Template ball { get; init; }

    public required float shootAtack { get; init; }

    /// <summary>Seconds between bursts.</summary>
    public required float shootRate { get; init; }

    /// <summary>The push that a ball gets.</summary>
    public float shootSpeed { get; init; } = 500;

    /// <summary>Shots to a burst.</summary>
    public required int shootNumber { get; init; }

    /// <summary>Whether every shot sends a second ball from <see cref="generagePos2"/>.</summary>
    public required bool shootDouble { get; init; }

    public required Node generagePos { get; init; }

    public required Node generagePos2 { get; init; }

    /// <summary>What a shot kicks back.</summary>
    public required Node Hull { get; init; }

    public required Particles MuzzleFlash { get; init; }

    public bool shootSwitch { get; set; }

    float Atk => (Saved.RankAdditionAtk.Value + 100) / 100 * (ShopManager.CardAttack * shootAtack);

    public void Update()
    {
        if (Hull.LocalPosition.Y < 0)
            Hull.LocalPosition = Vector3.UnitY * MathF.Min(Hull.LocalPosition.Y + RecoveryPerSecond * Time.Delta, 0);
    }

    protected override void Start() => Run(Shoot());

    IEnumerable<Wait> Shoot()
    {
        while (true)
        {
            while (!shootSwitch || GamePause.IsPaused)
                yield return Wait.NextFrame;

            // A tank that is picked up in mid-burst must not go on firing from the player's hand.
            for (var shot = 1; shot <= shootNumber && shootSwitch; shot++)
            {
                Fire();
                if (shot < shootNumber)
                    yield return Wait.Seconds(ShotGapSeconds);
            }
            yield return Wait.Seconds(shootRate * ShootShop.Instance.speed);
            yield return Wait.NextFrame;
        }
    }

    void Fire()
    {
        AudioManager.Instance.PlayThinned(Sounds.shootAudio);
        MuzzleFlash.Play();
        Hull.LocalPosition = -Vector3.UnitY * Recoil;
        Launch(generagePos);
        if (shootDouble)
            Launch(generagePos2);
    }

    void Launch(Node muzzle)
    {
        var copy = Pool.Take(ball, muzzle.Position, Balls.Parent).Scaled(BallScale);
        copy.Rotation = Node.Rotation;
        copy.Get<BallAtk>()!.atk = Atk;
        copy.Get<Ball>()!.rig.AddForce(Node.Up * shootSpeed);
    }
}
