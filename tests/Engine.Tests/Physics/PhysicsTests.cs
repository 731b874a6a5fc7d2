/*
 * Checks bouncing, casting and triggers by running the world and comparing where bodies end up and
 * which contacts Probes heard. Walls and zones are plain colliders, and Ball makes the moving
 * bodies.
 */
namespace Fortyard.Engine.Tests;

public sealed class PhysicsTests
{
    readonly TestWorld test = new();
    readonly List<string> heard = [];

    [Theory]
    [InlineData(10)]
    [InlineData(400)]
    public void Balls_keep_their_speed_and_stay_inside_thin_walls(float speed)
    {
        // Four walls stand 10 units out, each a quarter turn from the last. At 22 wide they
        // overlap at the corners and leave no gap.
        for (var side = 0; side < 4; side++)
            test.Root.Child("Wall", new Vector3(0, 0, 10).Rotated(Rotations.Euler(0, side * 90, 0))).Turned(0, side * 90, 0)
                .Add(new Collider { Size = new Vector3(22, 4, 0.2f) });
        // One ball every 15 degrees, from the centre. At 400 a second a ball moves further in a
        // step than the wall's 0.2 thickness at any rate below 2000 steps a second, so checking
        // end positions alone would let it through.
        var balls = Enumerable.Range(0, 24)
            .Select(i => Ball(Vector3.UnitZ.Rotated(Rotations.Euler(0, i * 15, 0)) * speed))
            .ToList();

        test.Run(seconds: 20);

        Assert.All(balls, ball =>
        {
            Assert.True(Vector3.LessThanAll(Vector3.Abs(ball.Node.Position), new Vector3(10)));
            Assert.Equal(speed, ball.Velocity.Length(), speed * 0.01);
        });
    }

    [Fact]
    public void A_cast_foretells_where_a_ball_bounces_and_both_sides_hear_of_it()
    {
        var wall = test.Root.Child("Wall", new Vector3(0, 0, 10)).Turned(0, 45, 0);
        wall.Add(new Collider { Size = new Vector3(20, 4, 1) });
        wall.Add(new Probe(heard));
        // The radius is half the ball's size of 1, so the cast touches the wall where the ball
        // will.
        var foretold = test.World.Physics.Cast(new Ray(default, Vector3.UnitZ), radius: 0.5f)!.Value;
        var ball = Ball(Vector3.Zero);
        ball.Node.Add(new Probe(heard));

        ball.AddForce(Vector3.UnitZ * 1000);
        test.Run(seconds: 1);

        // The ball covers 20 units in the second: the foretold distance up to the wall, and the
        // rest along the direction mirrored at its normal.
        var expected = foretold.Point + Vector3.Reflect(Vector3.UnitZ, foretold.Normal) * (20 - foretold.Distance);
        Assert.Equal(0, Vector3.Distance(expected, ball.Node.Position), 0.01);
        Assert.Equal(["hit Ball", "hit Wall"], heard.Where(note => note.StartsWith("hit")));
    }

    [Fact]
    public void A_trigger_notices_a_tweened_collider_once_for_each_entry()
    {
        var zone = test.Root.Child("Zone", new Vector3(0, 0, 10));
        zone.Add(new Collider { Size = new Vector3(4), IsTrigger = true });
        zone.Add(new Probe(heard));
        var brick = test.Root.Child("Brick").Add(new Collider { Size = Vector3.One }).Node;

        // Out in the first second, back in the second and out again in the third, so 3.2 seconds
        // hold two entries. The brick has no Body; a tween moves it.
        brick.MoveTo(new Vector3(0, 0, 10), 1).Looped(Loop.Yoyo);
        test.Run(seconds: 3.2);

        Assert.Equal(2, heard.Count(note => note == "enter Brick"));
    }

    Body Ball(Vector3 velocity)
    {
        var node = test.Root.Child("Ball");
        return node.Add(new Body { Collider = node.Add(new Collider { Size = Vector3.One }), Velocity = velocity });
    }
}
