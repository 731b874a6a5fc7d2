namespace Fortyard.Game;

/// <summary>The plane across the field, at its node's z, that measures how close the bricks have come.</summary>
public sealed class BrickMesh : SceneSingle<BrickMesh>
{
    /// <summary>Negative once a brick has passed the plane; 0 when there is no brick.</summary>
    public float GetNearestDistance() =>
        Stage.Tagged(Tags.Brick) is { Count: > 0 } bricks ? Node.Position.Z - bricks.Max(brick => brick.Position.Z) : 0;
}
