namespace Fortyard.Game;

/// <summary>Turns the level's tank toward the pointer while it is held.</summary>
public sealed class TankController_Cha : Component, IUpdate
{
    /// <summary>Any wider, and a shot would never get to the bricks.</summary>
    const float WidestDegrees = 80;

    public static Vector3 GetMousPos() => Targeting.FloorPoint();

    public void Update()
    {
        if (!Targeting.Instance.targeting_self)
            return;
        var away = Node.Position - GetMousPos();
        Node.Turned(0, Math.Clamp(float.RadiansToDegrees(MathF.Atan2(away.X, away.Z)), -WidestDegrees, WidestDegrees), 0);
    }
}
