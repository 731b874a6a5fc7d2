namespace Fortyard.Playtest;

/// <summary>Plays a challenge level by pointer: once a second it seeks the shot that hits most, and nearest the line.</summary>
public sealed class Aimer(TestGame game)
{
    const int WidestDegrees = 66;
    const int DegreesPerTry = 3;
    const int BouncesForeseen = 6;
    const float PointerDistance = 13;

    /// <summary>A brick this much nearer to the line is worth twice as much.</summary>
    const float UrgencyDistance = 3;

    /// <summary>Where to hold the pointer for a shot that many degrees off straight ahead.</summary>
    public Vector2 PointFor(float degrees) =>
        game.World.Stage.Camera.ToCanvas(ArenaLayout.TankPlace + Heading(degrees) * PointerDistance);

    /// <summary>Aims until the level is passed or failed, or for as long as it is told.</summary>
    public void Play(int seconds = int.MaxValue)
    {
        game.Player.Press(PointFor(0));
        for (var second = 0; second < seconds && Challenge.Instance.IsUnderWay; second++)
        {
            var tries = Enumerable.Range(0, 2 * WidestDegrees / DegreesPerTry + 1).Select(i => i * DegreesPerTry - WidestDegrees);
            game.Player.MoveTo(PointFor(tries.MaxBy(Worth)));
            game.Run(seconds: 1);
        }
        game.Player.Release();
    }

    static Vector3 Heading(float degrees) => (-Vector3.UnitZ).Rotated(Rotations.Euler(0, degrees, 0));

    float Worth(int degrees)
    {
        var path = new Ray(ArenaLayout.TankPlace with { Y = Balls.Height }, Heading(degrees));
        var worth = 0f;
        for (var bounce = 0; bounce < BouncesForeseen; bounce++)
        {
            if (game.World.Physics.Cast(path, radius: Balls.Radius, accept: Balls.Stops) is not { } hit
                || hit.Collider.Node.Tag == Tags.Down)
                break;
            if (hit.Collider.Node.Tag == Tags.Brick)
                worth += MathF.Pow(2, hit.Collider.Node.Position.Z / UrgencyDistance) / (1 + bounce * 0.1f);
            path = new Ray(hit.Point, Vector3.Reflect(path.Direction, hit.Normal));
        }
        return worth;
    }
}
