using static System.Numerics.Vector3;
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>What a tank stands on.</summary>
static class TankGear
{
    public static void Tracks(TankRig t) => t.Hull.Mirrored(s => Track(s, t, new(1.32f, 0, 0), 3.2f, wheels: 3));

    public static void GuardedTracks(TankRig t) => t.Hull.Mirrored(s => Track(s, t, new(1.3f, 0, 0), 3.4f, wheels: 3)
        .Taper(new(1.3f, 1.06f, 0), new(0.84f, 0.26f, 2.3f), new(0.7f, 1.8f), t.Trim));

    public static void QuadTracks(TankRig t) => t.Hull.Mirrored(s =>
    {
        Track(s, t, new(1.32f, 0, 1), 1.55f, wheels: 1);
        Track(s, t, new(1.32f, 0, -1), 1.55f, wheels: 1);
    });

    public static void HalfTrack(TankRig t) => t.Hull.Mirrored(s =>
    {
        Track(s, t, new(1.32f, 0, -0.65f), 2.1f, wheels: 2);
        Wheel(s, t, 1.1f, 0.55f);
    });

    public static void Wheels(TankRig t) => Axles(t, (1, 0.62f), (-1, 0.62f));

    public static void SixWheels(TankRig t) => Axles(t, (1.15f, 0.52f), (0, 0.52f), (-1.15f, 0.52f));

    public static void DragWheels(TankRig t) => Axles(t, (1.2f, 0.48f), (-0.8f, 0.9f));

    public static void MonsterWheels(TankRig t) => Axles(t, (1, 0.8f), (-1, 0.8f));

    public static void CartWheels(TankRig t) => Axles(t, (-0.1f, 1.05f));

    public static void Rollers(TankRig t)
    {
        Axles(t, (-0.9f, 0.8f));
        t.Hull.Cylinder(new(-1.5f, 0.6f, 1.4f), new(1.5f, 0.6f, 1.4f), 0.65f, Chrome)
            .Mirrored(s => s.Box(new(1.58f, 0.65f, 1), new(0.2f, 0.4f, 1.3f), t.Trim));
    }

    public static void SixLegs(TankRig t) => Legs(t, -42, 0, 42);

    public static void FourLegs(TankRig t) => Legs(t, -32, 32);

    public static void Paws(TankRig t) => t.Hull.Mirrored(s =>
    {
        foreach (var z in new[] { -1, 1 })
        {
            s.Block(new(1.22f, 0.45f, z), new(0.95f, 0.9f, 1.1f), 0.26f, t.Body);
            foreach (var x in new[] { 1.03f, 1.41f })
                s.Cone(new(x, 0.2f, z + 0.5f), new(x, 0.1f, z + 0.9f), 0.2f, 0, Cream, 3);
        }
    });

    public static void RubberRing(TankRig t) => t.Hull.Scaled(new Vector3(1, 1, 1.12f), s => s
        .Lathe(Zero, [new(1.5f, 0), new(1.76f, 0.3f), new(1.6f, 0.62f), new(1.1f, 0.7f)], t.Trim, 10));

    public static void Floats(TankRig t) => t.Hull.Mirrored(s => s
        .Along(new(1.3f, 0.42f, -1.7f), UnitZ, f => f
            .Lathe(Zero, [new(0.22f, 0), new(0.44f, 0.4f), new(0.44f, 2.5f), new(0, 3.3f)], t.Trim, 6)));

    public static void Paddles(TankRig t) => t.Hull.Mirrored(s => s
        .At(new(1.38f, 0.92f, -0.3f), new(0, 90, 0), p => p.Extrude(Zero, Outline.Star(0.92f, 0.62f, 8), 0.6f, t.Trim))
        .Spot(new(1.7f, 0.92f, -0.3f), UnitX, 0.4f, t.Body, 8));

    public static void HoverPads(TankRig t) => t.Hull.Mirrored(s =>
    {
        HoverPad(s, t, new(1.15f, 0, 0.95f), 0.56f);
        HoverPad(s, t, new(1.15f, 0, -1.05f), 0.56f);
    });

    public static void LiftFans(TankRig t) => t.Hull.Mirrored(s => HoverPad(s, t, new(1, 0, 0.45f), 0.72f));

    public static void LiftBeam(TankRig t) => t.Hull.Glowing(s => s.Cone(Zero, new(0, 0.6f, 0), 0.7f, 1.2f, t.Glow, 10));

    static Shapes Track(Shapes shapes, TankRig t, Vector3 foot, float length, int wheels) => shapes.At(foot, s =>
    {
        const float Width = 0.74f;
        const float CleatPitch = 0.42f;
        var (end, run) = (length / 2, length / 2 - 0.3f);
        Vector2[] belt =
        [
            new(-run, 0), new(run, 0), new(end, 0.35f), new(end, 0.7f),
            new(run, 0.95f), new(-run, 0.95f), new(-end, 0.7f), new(-end, 0.35f),
        ];
        s.Slab(Zero, belt, Width, Rubber);

        void Cleat(Shapes on) => on.Tile(new(0, 0.02f, 0), new(Width, 0.17f), Alloy);
        var gaps = (int)(2 * run / CleatPitch);
        for (var i = 0; i <= gaps; i++)
            s.At(new(0, 0.95f, (i - gaps / 2f) * CleatPitch), Cleat);
        foreach (var side in new[] { -1, 1 })
            s.Along(new(0, 0.52f, side * end), side * UnitZ, Cleat)
                .Along(new(0, 0.825f, side * (end - 0.15f)), new(0, 1.2f, side), Cleat);

        for (var i = 0; i < wheels; i++)
        {
            var hub = new Vector3(Width / 2 + 0.02f, 0.48f, (i - (wheels - 1) / 2f) * 0.92f);
            s.Spot(hub, UnitX, 0.39f, Chrome, 8).Spot(hub + UnitX * 0.02f, UnitX, 0.2f, t.Deep, 4);
        }
    });

    static void Axles(TankRig t, params (float Z, float Radius)[] axles) => t.Hull.Mirrored(s =>
    {
        foreach (var (z, radius) in axles)
            Wheel(s, t, z, radius);
    });

    static void Wheel(Shapes shapes, TankRig t, float z, float radius) => shapes.Along(new(1, radius * 0.93f, z), UnitX, s =>
    {
        s.Lathe(Zero, [new(radius, 0), new(radius, 0.52f), new(radius * 0.76f, 0.68f)], Rubber)
            .Cone(new(0, 0.68f, 0), new(0, 0.74f, 0), radius * 0.56f, 0, t.Trim, 6);
        foreach (var angle in new[] { -45, 0, 45, 90 })
        {
            s.At(Zero, new(0, angle, 0), tread => tread
                .Along(new(0, 0.26f, -radius * 0.94f), -UnitZ, face => face.Tile(Zero, new(radius * 0.3f, 0.52f), Alloy)));
        }
    });

    static void Legs(TankRig t, params float[] headings) => t.Hull.Mirrored(side =>
    {
        var knee = new Vector3(1.48f, 1, 0);
        foreach (var heading in headings)
        {
            side.At(new(0, 0, -heading / 110), new(0, heading, 0), s => s
                .Cone(new(0.7f, 0.55f, 0), knee, 0.17f, 0.2f, Rubber, 4)
                .Along(new(1.72f, 0, 0), new(-0.22f, 1, 0), f => f
                    .Lathe(Zero, [new(0, 0), new(0.38f, 0.9f), new(0, 1.3f)], t.Trim, 5)));
        }
    });

    static void HoverPad(Shapes s, TankRig t, Vector3 foot, float radius) => s
        .Lathe(foot, [new(radius * 0.85f, 0.4f), new(radius * 1.08f, 0.7f), new(radius * 0.85f, 1)], Chrome, 6)
        .Disc(foot + UnitY * 1.01f, radius * 0.68f, Ink, 6)
        .Glowing(g => g
            .Disc(foot + UnitY * 1.03f, radius * 0.46f, t.Glow, 6)
            .Cone(foot, foot + UnitY * 0.4f, radius * 0.3f, radius * 0.75f, t.Glow, 6));
}
