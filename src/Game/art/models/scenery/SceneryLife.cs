/*
 * Hangs moving parts on a parent node and gives each a looping clip that poses it from t, the
 * share of the loop that has passed. The meshes are built once and shared, while each call makes
 * its own nodes. A pose must be the same at t = 0 and t = 1, or the loop jumps, which is why waves
 * run at whole multiples of t and turns cover a full 360 degrees. Where a clip adds to a position,
 * it relies on Repeat starting from the rest pose each time, or the offsets would pile up.
 */
using static Fortyard.Game.Paints;
using static Fortyard.Game.Rigging;

namespace Fortyard.Game;

/// <summary>The small moving things of a landscape. They are clips, so they cost nothing until they are drawn.</summary>
public static class SceneryLife
{
    const float PoleHeight = 5.5f;
    const float PanelWidth = 0.8f;

    /// <summary>
    /// Around turns things about the y axis, so the sails are laid out flat and then pitched by 90
    /// degrees to face +z. WindmillSails can then spin them about z.
    /// </summary>
    static readonly Mesh Sails = Shapes.Solid(s => s.At(Vector3.Zero, new(90, 0, 0), upright => upright
        .Dome(Vector3.Zero, new(0.55f), Red, 6, 2)
        .Around(4, sail => sail
            .Box(new(0, 0, 2.1f), new(0.22f, 0.22f, 4.2f), Bark)
            .Box(new(0.65f, 0, 2.6f), new(1.1f, 0.1f, 3), Color.White))));

    /// <summary>
    /// The dish is built along +y and then tilted toward (0, 0.8, 1), about 39 degrees above level.
    /// Radar turns it about the upright axis, so the tilt stays the same.
    /// </summary>
    static readonly Mesh Dish = Shapes.Solid(s => s.Along(new(0, 0.5f, 0), new(0, 0.8f, 1), dish => dish
        .Cone(new(0, -0.4f, 0), new(0, 0.4f, 0), 0.4f, 1.9f, Color.White, 10)
        .Disc(new(0, 0.42f, 0), 1.6f, Stone, 10)
        .Disc(new(0, 0.44f, 0), 0.9f, Stone.Darker(0.15f), 10)
        .Cylinder(Vector3.Zero, new(0, 1.4f, 0), 0.1f, Steel, 4)
        .Ball(new(0, 1.5f, 0), 0.28f, Red, 5, 3)));

    static readonly Mesh Pole = Shapes.Standing(s => s
        .Cone(Vector3.Zero, new(0, 0.5f, 0), 0.65f, 0.4f, Stone, 6)
        .Cylinder(Vector3.Zero, new(0, PoleHeight, 0), 0.13f, Cream, 5)
        .Ball(new(0, PoleHeight, 0), 0.28f, Gilt, 5, 3));

    /// <summary>
    /// Each panel starts at the half height where the last one ended, 0.6 and then 0.3, so the
    /// edges join into one tapering cloth.
    /// </summary>
    static readonly Mesh[] Pennant = [Panel(0.9f, 0.6f, Red), Panel(0.6f, 0.3f, Gilt), Panel(0.3f, 0.02f, Red)];

    static readonly Mesh Puff = Shapes.Solid(s => s.Ball(Vector3.Zero, 1, Color.White, 6, 3));

    static readonly Mesh Flame = Shapes.Standing(s => s.Glowing(fire => fire
        .Lathe(Vector3.Zero, [new(0.4f, 0), new(0.75f, 0.6f), new(0, 2.1f)], Orange, 5)
        .Lathe(new(0, 0.2f, 0.45f), [new(0.25f, 0), new(0.45f, 0.4f), new(0, 1.3f)], Gilt, 5)));

    static readonly Mesh Wings = Shapes.Solid(s => s.Glowing(bright => bright.Mirrored(wing => wing
        .Triangle(Vector3.Zero, new(0.55f, 0.3f, 0.55f), new(0.65f, 0.35f, 0), Color.White)
        .Triangle(Vector3.Zero, new(0.55f, 0.3f, -0.1f), new(0.3f, 0.15f, -0.45f), Color.White))));

    public static void WindmillSails(Node parent, Vector3 hub)
    {
        var sails = parent.Part("Sails", Sails, hub);
        parent.Repeat([sails], new("Turn", 11, t => sails.Turned(0, 0, 360 * t)));
    }

    public static void Radar(Node parent, Vector3 pivot)
    {
        var dish = parent.Part("Radar", Dish, pivot);
        parent.Repeat([dish], new("Scan", 7, t => dish.Turned(0, 360 * t, 0)));
    }

    public static void Flag(Node parent, Vector3 foot)
    {
        var pole = parent.Part("Flag", Pole, foot);
        var panels = new Node[Pennant.Length];
        panels[0] = pole.Part("Cloth", Pennant[0], new(0, PoleHeight - 1.1f, 0));
        // Each panel is a child of the one before and hinged at its far edge, so the swings add up
        // along the cloth.
        for (var i = 1; i < panels.Length; i++)
            panels[i] = panels[i - 1].Part("Cloth", Pennant[i], new(-PanelWidth, 0, 0));

        parent.Repeat(panels, new("Wave", 1.5f, t =>
        {
            // The swing grows from 12 to 22 to 32, and each panel lags a quarter of a loop behind
            // the last, which sends a ripple toward the tip.
            for (var i = 0; i < panels.Length; i++)
                panels[i].Turned(0, (12 + 10 * i) * Wave(t - 0.25f * i), 0);
        }));
    }

    public static void Smoke(Node parent, Vector3 source)
    {
        Node[] puffs = [.. Enumerable.Range(0, 4).Select(_ => parent.Part("Smoke", Puff, source, castsShadow: false))];
        parent.Repeat(puffs, new("Rise", 4, t =>
        {
            for (var i = 0; i < puffs.Length; i++)
            {
                // The puffs share one path, spaced a quarter apart: at t = 0.5 their ages are 0.5,
                // 0.75, 0 and 0.25.
                var age = (t + (float)i / puffs.Length) % 1;
                puffs[i].Scaled(0.8f * Hump(age, 0, 1)).Turned(0, 120 * age, 0);
                // The drift grows with the square of the age, so the smoke rises straight at first
                // and then bends: at age 0.5 it is 2.5 up and 0.5 aside. As the age wraps, the
                // puff jumps back to the source.
                puffs[i].LocalPosition += new Vector3(-2 * age * age, 5 * age, 0);
            }
        }));
    }

    public static void Fire(Node parent, Vector3 foot)
    {
        var flame = parent.Part("Fire", Flame, foot, castsShadow: false);
        // Rates of 2, 3 and 7 to a loop mix into an uneven flicker that still closes after 1.3
        // seconds.
        parent.Repeat([flame], new("Flicker", 1.3f, t =>
            flame.Turned(0, 0, 5 * Wave(2 * t)).LocalScale = Stretch(0.1f * Wave(3 * t) + 0.07f * Wave(7 * t))));
    }

    /// <summary>A butterfly that flies a figure of eight round a point.</summary>
    public static void Butterfly(Node parent, Vector3 centre, Color color, float lapSeconds)
    {
        var wings = parent.Part("Butterfly", Wings, centre, castsShadow: false);
        wings.Tint = color;
        // About four beats a second, rounded to a whole number so that the wings end a lap as they
        // began it: a lap of 10.3 seconds gives 41 beats, not 41.2.
        var beats = MathF.Round(4 * lapSeconds);
        // Two swings across for each one along z draw the eight.
        static Vector3 Path(float t) => new(1.4f * Wave(2 * t), 0.4f * Wave(5 * t), 4 * Wave(t));
        parent.Repeat([wings], new("Flutter", lapSeconds, t =>
        {
            wings.LocalPosition += Path(t);
            // The heading is taken from a point slightly further along the path. Dropping Y keeps
            // the body level as it bobs.
            wings.LocalRotation = Rotations.Look((Path(t + 0.01f) - Path(t)) with { Y = 0 });
            // Width and height change in opposite senses, so the wings are narrow when raised and
            // wide when flat.
            wings.LocalScale = new(0.7f + 0.35f * Wave(beats * t), 1 - 0.8f * Wave(beats * t), 1);
        }));
    }

    /// <summary>One stiff piece of a pennant, given its half heights at the hoist and at the fly.</summary>
    static Mesh Panel(float hoist, float fly, Color color) => Shapes.Solid(s => s
        .Extrude(Vector3.Zero, [new(0, -hoist), new(0, hoist), new(-PanelWidth, fly), new(-PanelWidth, -fly)], 0.06f, color));
}
