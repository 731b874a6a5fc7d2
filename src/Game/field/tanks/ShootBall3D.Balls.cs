namespace Fortyard.Game;

public sealed partial class ShootBall3D
{
    /// <summary>The share of <see cref="shootSpeed"/> with which a ball is pushed.</summary>
    public const float PushShare = 0.7f;

    /// <summary>Guns quicker than this have a lighter sound.</summary>
    const float QuickRate = 0.5f;

    const float PowerFactor = 2;

    bool loopsBalls;

    public required float shootSpeed { get; init; }

    /// <summary>Where balls start. They leave along its backward axis.</summary>
    public required Node generagePos { get; init; }

    /// <summary>False for the rival's tanks, which get none of the player's bonuses.</summary>
    public bool ownFort { get; set; } = true;

    /// <summary>Cuts off the trails of a shot and of its parts.</summary>
    public static void ClearTrail(Node shot)
    {
        shot.Get<Trail>()?.Clear();
        for (var i = 0; i < shot.Children.Count; i++)
            ClearTrail(shot.Children[i]);
    }

    /// <summary>One ball of a duel, whatever the gun's rate.</summary>
    public void BattleShoot()
    {
        var ball = FireBall(Battle.IsPowerOn ? PowerFactor * Atk : Atk);
        if (Battle.IsPowerOn)
            ball.BattlePower();
    }

    /// <summary>From now on, and until it is hidden, the gun fires balls at its rate while it is switched on.</summary>
    public void StartBallLoop() => loopsBalls = true;

    public void StopBallLoop() => loopsBalls = false;

    void Shoot()
    {
        if (!IsReady())
            return;
        FireBall(ownFort && ShopManager.IfPresent is not null ? Atk : shootAtack);
        wait += shootRate * (Battle.IsOn ? 1 : SpeedFactor);
    }

    Ball3D FireBall(float atk)
    {
        Bang(shootRate >= QuickRate ? Sounds.shootAudio : Sounds.shootAudio2);
        ani.DoAttack(loop: false, null);

        var node = Pool.Take(Balls.Of(fortLv), generagePos.Position, Balls.Parent);
        node.Tag = ownFort ? Tags.OwnBall : Tags.RivalBall;
        node.Get<BallAtk>()!.atk = atk;
        var ball = node.Get<Ball3D>()!;
        ball.rig.Velocity = Vector3.Zero;
        ball.rig.AddForce((Node.Forward with { Y = 0 }).Normalized() * (shootSpeed * PushShare));
        return ball;
    }
}
