namespace Fortyard.Game;

/// <summary>
/// A tank's gun. While switched on it fires at its controller's target: a short random wind-up, the shot, and a reload.
/// </summary>
public sealed partial class ShootBall3D : Component, IUpdate
{
    const float LongestWindUp = 0.1f;
    const float ReloadSpread = 0.1f;

    // Made once, so that a shot allocates nothing.
    readonly Action<float> onTracerArrival;
    readonly Action onShellKeyFrame;
    readonly Action onBeamEnd;

    LaserBullet? laser;
    Zombie? controllerTarget;
    (float Damage, Vector3 Start, Vector3 End) shell;
    float pointAdd;
    bool isWindingUp;

    /// <summary>What a wait overshoots is taken off the next, or the frame rate would hold the quickest guns back.</summary>
    float wait;

    public ShootBall3D() => (onTracerArrival, onShellKeyFrame, onBeamEnd) = (HitTarget, LaunchShell, EndBeam);

    /// <summary>The factor on every wait of a gun: below 1 while the speed-up runs.</summary>
    public static float SpeedFactor => ShootShop3D.IfPresent?.speed ?? 1;

    public required int fortLv { get; init; }

    public required float shootAtack { get; set; }

    /// <summary>Seconds between shots.</summary>
    public required float shootRate { get; set; }

    public required Bullet bulletType { get; init; }

    /// <summary>The tracer, shell or beam.</summary>
    public required Template bulletPrefab { get; init; }

    /// <summary>The muzzles.</summary>
    public required Node[] bulletGenerate { get; init; }

    public required TankController tController { get; init; }

    public required TankAnimation ani { get; init; }

    public required Particles fireParticle { get; init; }

    public required AudioClip shootAudio { get; init; }

    public bool shootSwitch { get; set; }

    /// <summary>The damage of a shot, with the bonuses of challenges, ranks and cards.</summary>
    public float Atk => pointAdd * ((Saved.RankAdditionAtk.Value + 100) / 100 * (ShopManager.CardAttack * shootAtack));

    string poolName => bulletPrefab.Name;

    public void StopShoot()
    {
        (shootSwitch, isWindingUp) = (false, false);
        laser?.Hide();
        ani.DoIdle();
    }

    public void SpeedUp() => ani.AnimationSpeed = TankAnimation.BoostedSpeed;

    public void StopSpeedUp() => ani.AnimationSpeed = 1;

    public void Update()
    {
        if (controllerTarget is { IsStanding: false })
            controllerTarget = null;
        if (loopsBalls || tController.AimsAtBrick)
            Shoot();
        else
            ShootZombie();
    }

    protected override void Awake()
    {
        if (bulletType == Bullet.Laser)
            laser = bulletPrefab.Build(Node).Get<LaserBullet>();
        else
            Pool.Register(bulletPrefab);
    }

    protected override void OnEnable() => (pointAdd, wait, isWindingUp) = (Saved.PointAdd.Value, 0, false);

    protected override void OnDisable()
    {
        loopsBalls = false;
        laser?.Hide();
    }

    /// <summary>Lets a frame pass, and tells whether the gun may act.</summary>
    bool IsReady()
    {
        var delta = Time.Delta;
        wait = MathF.Max(wait, -delta) - delta;
        return wait <= 0 && delta > 0 && shootSwitch;
    }

    void ShootZombie()
    {
        if (!IsReady())
            return;
        if (!isWindingUp)
        {
            controllerTarget = tController.AimTarget;
            if (controllerTarget is null)
                return;
            isWindingUp = true;
            wait += shootRate * Dice.Play.Range(0, LongestWindUp) * SpeedFactor;
            if (wait > 0)
                return;
        }
        isWindingUp = false;

        // A target that fell during the wind-up costs the reload all the same.
        if (controllerTarget is { } target)
        {
            foreach (var muzzle in bulletGenerate)
                Fire(muzzle, target);
        }
        wait += shootRate * Dice.Play.Range(1 - ReloadSpread, 1 + ReloadSpread) * SpeedFactor;
    }

    void Fire(Node muzzle, Zombie target)
    {
        switch (bulletType)
        {
            case Bullet.FireLine:
                FireLine.CreateFireLine(poolName, muzzle.Position, target.aimTrans.Position, Atk, onTracerArrival);
                Bang(shootAudio);
                ani.DoAttack(loop: false, null);
                break;
            case Bullet.Bezier:
                shell = (Atk, muzzle.Position, target.Node.Position);
                ani.DoAttack(loop: false, onShellKeyFrame);
                break;
            case Bullet.Laser when laser is { IsOn: false }:
                laser.Init(Atk / shootRate, target, muzzle, onBeamEnd);
                AudioManager.Instance.PlayThinned(shootAudio);
                ani.DoAttack(loop: true, null);
                break;
        }
    }

    void Bang(AudioClip sound)
    {
        AudioManager.Instance.PlayThinned(sound);
        fireParticle.Play();
    }

    void HitTarget(float damage) => controllerTarget?.OnHit(damage);

    void LaunchShell()
    {
        Bang(shootAudio);
        BezierBullet.Create(poolName, shell.Damage, shell.Start, shell.End, controlAngle: 0, sign: 1);
    }

    /// <summary>A beam needs no reload: its ticks set its pace.</summary>
    void EndBeam()
    {
        wait = 0;
        ani.DoIdle();
    }
}
