/*
 * Turns a tank level into the template its gun fires, with the model's shot kind choosing between
 * shell, beam and tracer. FortTemplates passes the result to ShootBall3D, which registers shells
 * and tracers with the pool and later asks for them by template name, but builds a beam once under
 * its own node.
 */
namespace Fortyard.Game;

/// <summary>The tracer, shell or beam of a tank level, in the tank's colour and heavier with the level.</summary>
public static class ShotTemplates
{
    public static Template Of(int level)
    {
        // Levels count from 1, so heft starts just above 1 and reaches 1.35 at the top level.
        // Tracers ignore it and take their size from the firing rate.
        var (model, heft) = (TankModels.Of(level), float.Lerp(1, 1.35f, (float)level / FortTable.TopLevel));
        var color = Vivid(model.ShotColor);
        return model.Shot switch
        {
            Bullet.Bezier => new($"Shell{level}", node => Shell(node, color, heft)),
            Bullet.Laser => new($"Laser{level}", node => Beam(node, color, heft)),
            _ => new($"FireLine{level}", node => node.Add(Tracer(color, FortTable.rateNums[level - 1]))),
        };
    }

    /// <summary>A tank's lamps are pastel, which would be lost against the sand.</summary>
    public static Color Vivid(Color color) => color * color;

    /// <summary>Quick guns fire slim, short tracers, which would otherwise melt into one band.</summary>
    static FireLine Tracer(Color color, float rate)
    {
        // The rate is seconds between shots, capped at 1 so slower guns gain no further size. A
        // rate of 0.2 gives width 0.82 and tail length 4.96.
        var slowness = MathF.Min(rate, 1);
        var (width, tailLength) = (float.Lerp(0.75f, 1.1f, slowness), float.Lerp(3.2f, 12, slowness));
        return new FireLine(width, tailLength) { Color = color };
    }

    static void Shell(Node node, Color color, float heft)
    {
        node.Part("Shell", Props.Shell).Scaled(heft * 1.2f);
        node.Add(new Trail(Glyphs.Beam, width: 2.4f * heft, seconds: 0.55f) { Color = Color.White });
        node.Add(new Trail(Glyphs.Beam, width: 1.6f * heft, seconds: 0.2f) { Color = color });
        node.Add(new BezierBullet
        {
            flySpeed = 48,
            bombClip = Sounds.ShellBlast,
            randomBezier = true,
            randomAngle = (8, 28),
            controlPercent = (0.4f, 0.6f),
            deltaY = (0.6f, 0.85f),
        });
    }

    static void Beam(Node node, Color color, float heft)
    {
        // Two points each, because LaserBullet writes the beam's start and end to indices 0 and 1.
        var rim = node.Add(new Line(Glyphs.Beam, 2) { Color = FireLine.Rim(color) });
        var glow = node.Add(new Line(Glyphs.Beam, 2) { Color = color });
        var core = node.Add(new Line(Glyphs.Beam, 2));
        var pulses = node.Add(new Line(Glyphs.Glow, 2) { TileLength = 6, Color = color.Lighter(0.6f) });
        node.Add(new FrameAnimation(pulses));
        // These are widths at rest, which LaserBullet multiplies by 0.55 to 1.25 as its charge
        // builds.
        node.Add(new LaserBullet
        {
            lineRenderer = [(rim, 2.3f * heft), (glow, 1.6f * heft), (core, 0.55f * heft), (pulses, 1.2f * heft)],
            startEffect = node.Child("Start").Add(FieldEffects.Blaze(color, size: 2.2f, sparks: 0)).Node,
            endEffect = node.Child("End").Add(FieldEffects.Blaze(color, size: 3.6f, sparks: 6)).Node,
        });
    }
}
