namespace Fortyard.Game;

/// <summary>A pooled ball on the range. It bounces until it comes back to the sandbags, or has flown long enough.</summary>
public sealed class Ball : Component, IUpdate, ICollisionHandler
{
    const float LifeSeconds = 7;

    public required Body rig { get; init; }

    public required Trail Trail { get; init; }

    /// <summary>The wake that takes the trail's place during the speed-up.</summary>
    public required Node speed { get; init; }

    public void Update() => Node.Rotation = RangeAim.Facing(rig.Velocity);

    public void OnCollision(Collider other)
    {
        if (other.Node.Tag != Tags.Down)
            return;

        FlatEffects.Play(FlatEffects.Dust, Node.Position);
        Pool.Return(Node);
    }

    protected override void OnEnable()
    {
        rig.Velocity = Vector3.Zero;
        Trail.Enabled = !ShootShop.Instance.speedUp;
        speed.SetShown(ShootShop.Instance.speedUp);
        Pool.ReturnAfter(Node, LifeSeconds);
    }
}
