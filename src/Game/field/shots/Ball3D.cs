namespace Fortyard.Game;

/// <summary>A pooled ball. It bounces until it meets the border behind the tanks, is caught, or has flown long enough.</summary>
public sealed class Ball3D : Component, IUpdate, ICollisionHandler
{
    const float LifeSeconds = 7;

    static readonly Color speedColor = Color.Bytes(174, 210, 224);
    static readonly Color powerColor = speedColor;

    float secondsLeft;

    public required Body rig { get; init; }

    /// <summary>The wake of a ball that is boosted.</summary>
    public required Node speed { get; init; }

    public void BattlePower() => speed.Show().Tint = powerColor;

    public void DestroyGO()
    {
        rig.Velocity = Vector3.Zero;
        Pool.Return(Node);
    }

    public void ClearTrail() => ShootBall3D.ClearTrail(Node);

    /// <summary>Ends the flight after some game time, unless it is over sooner anyway.</summary>
    public void EndWithin(float seconds) => secondsLeft = MathF.Min(secondsLeft, seconds);

    public void OnCollision(Collider other)
    {
        if (other.Node.Tag == Tags.Down)
            DestroyGO();
    }

    public void Update()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0)
            DestroyGO();
    }

    protected override void OnEnable() => Init();

    void Init()
    {
        secondsLeft = LifeSeconds;
        speed.SetShown(ShootShop3D.IfPresent is { speedUp: true } && !Battle.IsOn).Tint = speedColor;
    }
}
