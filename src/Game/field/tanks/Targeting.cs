namespace Fortyard.Game;

/// <summary>Whether the player is aiming by hand.</summary>
public sealed class Targeting : SceneSingle<Targeting>
{
    public bool targeting_self { get; set; }

    /// <summary>The point of the floor under the pointer; the origin when there is none.</summary>
    public static Vector3 FloorPoint()
    {
        var world = World.Current;
        var hit = world.Physics.Cast(world.Input.Ray, accept: static collider => collider.Node.Tag == Tags.Floor);
        return hit?.Point ?? Vector3.Zero;
    }
}
