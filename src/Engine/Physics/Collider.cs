namespace Fortyard.Engine;

/// <summary>A box that rays and bodies hit. It follows its node's position, rotation and scale.</summary>
public sealed class Collider : Component
{
    Box box;
    int placement = -1;

    public required Vector3 Size { get; init; }

    public Vector3 Center { get; init; }

    /// <summary>
    /// A trigger stops no body. It tells the <see cref="ITriggerHandler"/> on its node of every solid collider that enters.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body that moves this collider, if any.</summary>
    public Body? Body { get; internal set; }

    internal ref readonly Box Box
    {
        get
        {
            if (placement != Node.Placement)
                box = new Box(Node.ToWorld(Center), Vector3.Abs(Size * Node.Scale) / 2, Node.Rotation);
            placement = Node.Placement;
            return ref box;
        }
    }

    protected internal override void OnEnable() => World.Physics.Add(this);

    protected internal override void OnDisable() => World.Physics.Remove(this);
}
