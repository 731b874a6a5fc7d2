namespace Fortyard.Game;

/// <summary>
/// A duel slot of the player's. It swings its tank toward the nearest brick, so that tapping is all there is to do.
/// </summary>
public sealed class Turntable : Component, IUpdate
{
    const float Briskness = 14;

    /// <summary>Depth counts this many times as much as width: a brick about to cross matters to the whole row.</summary>
    const float Urgency = 2.5f;

    public void Update() => Node.Forward = Vector3.Lerp(Node.Forward, AwayFromThreat(), Briskness * Time.Delta);

    protected override void OnEnable() => Node.LocalRotation = Quaternion.Identity;

    Vector3 AwayFromThreat()
    {
        var bricks = Stage.Tagged(Tags.Brick);
        var (away, least) = (Vector3.UnitZ, float.PositiveInfinity);
        for (var i = 0; i < bricks.Count; i++)
        {
            var offset = Node.Position - bricks[i].Position;
            if (MathF.Abs(offset.X) + Urgency * offset.Z is var distance && distance < least)
                (away, least) = (offset with { Y = 0 }, distance);
        }

        return away.Normalized();
    }
}
