/*
 * Builds the fence that LaserCleaner drives. The posts hang on the sweeper itself, while the beams
 * and their glare hang on the hidden Beams node, which LaserCleaner shows for a sweep. The
 * component is added last, since it takes the finished lines and their end points.
 */
namespace Fortyard.Game;

/// <summary>The two posts at the corners of the yard, and the fence of beams that they carry up the road.</summary>
public static class SweepLayout
{
    const float PostScale = 1.15f;

    /// <summary>
    /// The upper height carries PostScale because the posts are scaled by it and the end points are
    /// not.
    /// </summary>
    static readonly float[] Heights = [1.1f, Props.EmitterHeight * PostScale];

    public static void Build(Node parent, float halfWidth)
    {
        var sweeper = parent.Child("LaserCleaner", new Vector3(0, 0, -0.8f));
        var beams = sweeper.HiddenChild("Beams");
        var reach = halfWidth - 1.3f;
        sweeper.Part("LeftPost", Props.EmitterPost, new Vector3(reach, 0, 0)).Scaled(PostScale);
        sweeper.Part("RightPost", Props.EmitterPost, new Vector3(-reach, 0, 0)).Scaled(PostScale);
        AddGlare(beams, reach);

        List<(Line, Node, Node)> lines = [];
        foreach (var height in Heights)
        {
            // The three beams of one height share this pair of ends. LaserCleaner copies both
            // positions into each line during a sweep, so the layers stay on top of each other.
            var (start, end) = (End(beams, reach, height), End(beams, -reach, height));
            lines.Add((Beam(beams, Theme.Blue, width: 3), start, end));
            lines.Add((Beam(beams, Theme.Star, width: 1.9f), start, end));
            lines.Add((Beam(beams, Color.White, width: 0.8f), start, end));
        }
        sweeper.Add(new LaserCleaner { trail = [.. lines], Beams = beams });
    }

    static void AddGlare(Node beams, float reach)
    {
        // The middle lies 9 behind the fence, half the length of 18, so the glow starts at the
        // beams and trails them as they run toward -Z.
        beams.Child("Wake", new Vector3(0, 0.15f, 9)).Turned(0, 180, 0)
            .Add(new Billboard(Glyphs.Fade, new Vector2(2 * reach, 18)) { Flat = true, Color = Theme.Star.WithAlpha(0.65f) });
        beams.Child("Sparks", new Vector3(0, 2, 0)).Add(new Particles(Effects.Sparks([Theme.Star, Color.White], 40, 9) with
        {
            Loop = true,
            Size = (1.2f, 2.2f),
            Scatter = new Vector3(reach, 1, 0),
            Drift = new Vector3(0, 8, 26),
        }));
    }

    static Node End(Node beams, float x, float height) =>
        beams.Child("End", new Vector3(x, height, 0)).Add(FieldEffects.Blaze(Theme.Star, size: 5, sparks: 0)).Node;

    static Line Beam(Node beams, Color color, float width) =>
        beams.Add(new Line(Glyphs.Beam, 2) { Color = color, StartWidth = width, EndWidth = width });
}
