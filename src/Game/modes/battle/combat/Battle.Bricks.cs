namespace Fortyard.Game;

public sealed partial class Battle
{
    /// <summary>The player's alarm line.</summary>
    public required Node alarmPos { get; init; }

    public required Node ioAlarmPos { get; init; }

    /// <summary>The least and the greatest z of the bricks that have landed; nothing when there is none.</summary>
    public static (float Far, float Near)? BrickSpan()
    {
        var bricks = World.Current.Stage.Tagged(Tags.Brick);
        var (far, near) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < bricks.Count; i++)
            (far, near) = (MathF.Min(far, bricks[i].Position.Z), MathF.Max(near, bricks[i].Position.Z));
        return bricks.Count > 0 ? (far, near) : null;
    }

    /// <summary>The brick nearest to the middle of the rival's row.</summary>
    public Node? GetNearestBrick() => TankController.Nearest(
        BattleFort.Instance.ioPlantform[BattleFort.SlotCount / 2].Position, Stage.Tagged(Tags.Brick), static brick => brick);

    /// <summary>Above 0 while no brick has passed the player's alarm line; 0 when there is no brick.</summary>
    public float CheckAlarmDistance() => alarmPos.Position.Z - BrickSpan()?.Near ?? 0;

    public float CheckIOAlarmDistance() => BrickSpan()?.Far - ioAlarmPos.Position.Z ?? 0;
}
