namespace Fortyard.Game;

/// <summary>Turns a flat tank toward the nearest target of the range, or straight ahead while it does not aim.</summary>
public sealed class RangeAim : Component, IUpdate
{
    const float TurnPerSecond = 10;

    public bool IsAiming { get; set; }

    /// <summary>The turn that makes a canvas node's up axis point in a direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-direction.X, direction.Y));

    public void Update()
    {
        var goal = IsAiming ? Facing(WayToNearestTarget()) : Quaternion.Identity;
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, goal, TurnPerSecond * Time.Delta);
    }

    Vector3 WayToNearestTarget()
    {
        var (targets, shortest) = (Stage.Tagged(Tags.Brick), Vector3.PositiveInfinity);
        for (var i = 0; i < targets.Count; i++)
            if (targets[i].Position - Node.Position is var way && way.LengthSquared() < shortest.LengthSquared())
                shortest = way;
        return shortest;
    }
}
