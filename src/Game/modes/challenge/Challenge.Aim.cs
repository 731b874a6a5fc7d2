namespace Fortyard.Game;

// The line that foretells a shot as far as its second hit.
public sealed partial class Challenge
{
    const float AimReach = 30;

    public bool aimLineState { get; private set; }

    /// <summary>The first thing within reach that a ball would bounce off, found by the very cast that moves the balls.</summary>
    public Hit? GetNearestObj(Ray path) => World.Physics.Cast(path, AimReach, Balls.Radius, Balls.Stops);

    IEnumerable<Wait> AimLine(Node initPos, Line line)
    {
        while (aimLineState)
        {
            var shot = new Ray(initPos.Position, -initPos.Forward);
            line.Points[0] = shot.Origin;
            line.Points[1] = line.Points[2] = shot.At(AimReach);
            if (GetNearestObj(shot) is { } hit)
            {
                var bounce = new Ray(hit.Point, Vector3.Reflect(shot.Direction, hit.Normal));
                line.Points[1] = hit.Point;
                line.Points[2] = GetNearestObj(bounce)?.Point ?? bounce.At(AimReach);
            }
            yield return Wait.NextFrame;
        }
    }
}
