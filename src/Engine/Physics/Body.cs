namespace Fortyard.Engine;

/// <summary>
/// Moves its node as a ball as wide as the collider beside it is high, swept along its path so that it never passes through a
/// wall at any speed. It bounces off solid colliders, but not off other bodies.
/// </summary>
public sealed class Body : Component
{
    public const float PushSeconds = 0.02f;

    public required Collider Collider { get; init; }

    public Vector3 Velocity { get; set; }

    public Vector3 Gravity { get; init; }

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed into a surface that it keeps when it bounces.</summary>
    public float Bounciness { get; init; } = 1;

    /// <summary>Decides which colliders it can hit; without one, every solid collider.</summary>
    public Func<Collider, bool>? CollidesWith { get; init; }

    public float Radius => Collider.Box.Half.Y;

    internal Vector3 VelocityBeforeBounce { get; set; }

    /// <summary>One push that lasts 0.02 s.</summary>
    public void AddForce(Vector3 force) => Velocity += force * (PushSeconds / Mass);

    /// <summary>Takes back the bounce that is being reported, for a body that has smashed what it hit.</summary>
    public void PassThrough() => Velocity = VelocityBeforeBounce;

    protected internal override void OnEnable()
    {
        Collider.Body = this;
        World.Physics.Add(this);
    }

    protected internal override void OnDisable() => Collider.Body = null;
}
