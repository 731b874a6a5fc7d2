namespace Fortyard.Game;

/// <summary>The balls of the range, in the colour of each level's shot.</summary>
public static class FlatBalls
{
    const float Diameter = 18;

    /// <summary>A gun's plain push sends a ball this light across the range in under a second.</summary>
    const float Mass = 1 / 70f;

    public static Template Of(int level) => new($"flatBall{level}", node =>
    {
        var color = ShotTemplates.Vivid(TankModels.Of(level).ShotColor);
        var trail = node.Add(new Trail(Glyphs.Beam, width: 30, seconds: 0.16f) { Color = color });
        var speed = node.HiddenChild("speed");
        speed.Add(new Trail(Glyphs.Beam, width: 44, seconds: 0.26f) { Color = Theme.Star });
        node.Picture(Skin.Bead(color), (0, 0, Diameter));

        // On its way out a ball flies over the sandbags.
        var rig = node.Add(new Body
        {
            Collider = node.Add(new Collider { Size = new Vector3(Diameter) }),
            Mass = Mass,
            CollidesWith = other => other.Node.Tag != Tags.Down || node.Get<Body>()!.Velocity.Y < 0,
        });
        node.Add(new BallAtk());
        node.Add(new Ball { rig = rig, Trail = trail, speed = speed });
    });
}
