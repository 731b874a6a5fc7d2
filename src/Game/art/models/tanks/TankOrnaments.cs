using static System.Numerics.Vector3;
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>The horns, tails, wings and regalia of the creatures and the royals.</summary>
static class TankOrnaments
{
    public static void Feelers(TankRig t) => t.OnRoof(r => r.Mirrored(s => s
        .Cylinder(new(0.25f, -0.1f, 0), new(0.75f, 0.5f, -0.1f), 0.06f, Rubber, 3)
        .Glowing(g => g.Ball(new(0.78f, 0.52f, -0.1f), 0.22f, t.Glow, 5, 2))));

    public static void Horns(TankRig t) => t.OnRoof(r => r.Mirrored(s => s
        .Cone(new(0.6f, -0.4f, 0), new(1.35f, -0.1f, 0), 0.32f, 0.24f, Cream, 5)
        .Cone(new(1.27f, -0.2f, 0), new(1.45f, 0.65f, 0.25f), 0.25f, 0, Cream, 5)));

    public static void Pincers(TankRig t) => t.Hull.Mirrored(s => s.Plate(
        new(1.15f, 0.75f, 1),
        [
            new(-0.35f, 0), new(0.3f, 0), new(0.58f, 0.65f), new(0.25f, 1.4f),
            new(0.1f, 0.7f), new(-0.3f, 1.15f), new(-0.48f, 0.55f),
        ],
        0.4f,
        t.Body));

    public static void PointedEars(TankRig t) => t.OnRoof(r => r.Mirrored(s => s
        .Taper(new(0.58f, 0.1f, -0.15f), new(0.7f, 0.9f, 0.5f), Vector2.Zero, t.Trim, new(0.28f, 0))));

    public static void Tusks(TankRig t) => t.OnDeck(d => d.Mirrored(s => s
        .Cone(new(0.6f, 0.25f, 0.6f), new(1.05f, 0.05f, 1.6f), 0.26f, 0.22f, Cream, 4)
        .Cone(new(1.05f, 0, 1.5f), new(1.2f, 1, 2.1f), 0.24f, 0, Cream, 4)
        .Cylinder(new(1.1f, 0.95f, -0.2f), new(1.1f, 0.95f, -0.04f), 0.72f, t.Body)
        .Spot(new(1.15f, 0.95f, -0.02f), UnitZ, 0.46f, t.Trim, 8)));

    public static void Saddle(TankRig t) => t.OnDeck(s => s
        .Block(new(0, -0.15f, -1.15f), new(2, 0.6f, 1.1f), 0.2f, Red)
        .Tile(new(0, 0.17f, -1.2f), new(1.1f, 0.4f), Gilt));

    public static void Stinger(TankRig t) => t.OnDeck(d => d.Along(new(0, -0.1f, -1.7f), new(0, 1, -0.05f), s => s
        .Lathe(Zero, [new(0.3f, 0), new(0.45f, 0.35f), new(0.25f, 0.7f), new(0.42f, 1), new(0.2f, 1.4f)], t.Body, 5)
        .Glowing(g => g.Cone(new(0, 1.3f, 0), new(0, 1.9f, 0.75f), 0.34f, 0, t.Glow, 4))));

    public static void Lantern(TankRig t) => t.Hull.Glowing(s => s.Ball(new(0, 1, -1.7f), 0.68f, t.Glow, 6, 4));

    public static void BushyTail(TankRig t) => t.OnDeck(d => d.Along(new(-0.1f, -0.3f, -1.4f), new(-0.9f, 1, -0.25f), s => s
        .Lathe(Zero, [new(0.2f, 0), new(0.62f, 0.7f), new(0.55f, 1.2f)], t.Body, 6)
        .Cone(new(0, 1.2f, 0), new(0, 1.95f, 0), 0.55f, 0, t.Trim, 6)));

    public static void ArrowTail(TankRig t) => t.OnDeck(s => s
        .Cone(new(0, -0.4f, -1.3f), new(0.35f, 0, -1.9f), 0.42f, 0.16f, t.Body, 5)
        .Along(new(0.35f, 0, -1.9f), new(0.6f, 1, 0), tip => tip
            .Lathe(Zero, [new(0.1f, -0.1f), new(0.42f, 0.25f), new(0, 0.95f)], t.Trim, 4)));

    public static void Fluke(TankRig t) => t.OnDeck(d => d.At(new(0, 0, -1.5f), new(85, 0, 0), s => s
        .Plate(
            Zero,
            [
                new(0.3f, 0.2f), new(0.3f, -0.4f), new(1.3f, -1.4f), new(0, -1),
                new(-1.3f, -1.4f), new(-0.3f, -0.4f), new(-0.3f, 0.2f),
            ],
            0.2f,
            t.Body)));

    public static void Crest(TankRig t) => t.OnRoof(s => s
        .Slab(
            Zero,
            [new(0.55f, -0.15f), new(0.15f, 0.45f), new(-0.8f, 0.68f), new(-0.5f, 0.15f), new(-0.8f, -0.4f)],
            0.22f,
            t.Trim));

    public static void Spikes(TankRig t) => t.OnDeck(s =>
    {
        s.Cone(new(0, -0.3f, -0.15f), new(0, 0.15f, -0.15f), 1.7f, 1.2f, t.Trim);
        s.At(new(0, 0, -0.15f), c => c.Around(8, a => a.Cone(new(0, -0.1f, 1.25f), new(0, 0.5f, 1.72f), 0.28f, 0, Cream, 4)));
    });

    public static void GauzeWings(TankRig t) => Wings(t, w => w.Glowing(s => s
        .Extrude(
            Zero,
            [new(0, 0.1f), new(0.3f, 1.1f), new(0.9f, 1.7f), new(1.35f, 1.55f), new(1.35f, 0.95f), new(0.8f, 0.4f)],
            0.1f,
            Color.White)
        .Extrude(
            new(0, 0, -0.12f),
            [new(0, 0), new(0.9f, 0.55f), new(1.35f, 0.4f), new(1.3f, 0), new(0.8f, -0.2f)],
            0.1f,
            Glass)));

    public static void BatWings(TankRig t)
    {
        Vector2[] skin =
            [new(0, 0), new(0.6f, 1.65f), new(1.42f, 1.2f), new(1.42f, 0.05f), new(1.05f, 0.5f), new(0.8f, 0), new(0.5f, 0.35f)];
        Wings(t, s => s
            .Glowing(g => g.Extrude(Zero, skin, 0.1f, t.Trim))
            .Cone(Zero, new(0.6f, 1.7f, 0), 0.2f, 0.12f, t.Body, 4)
            .Cone(new(0.55f, 1.68f, 0), new(1.45f, 1.2f, 0), 0.16f, 0, t.Body, 4));
    }

    public static void FeatheredWings(TankRig t)
    {
        Vector2[] wing =
        [
            new(0, 0), new(0.15f, 1), new(0.65f, 1.55f), new(1.45f, 1.8f), new(1.1f, 1.15f),
            new(1.45f, 1.05f), new(1, 0.6f), new(1.3f, 0.35f), new(0.7f, 0),
        ];
        Wings(t, s => s
            .Glowing(g => g.Extrude(Zero, wing, 0.1f, t.Trim))
            .Scaled(0.62f, root => root.Extrude(Zero, wing, 0.36f, t.Body)));
    }

    public static void Crown(TankRig t) => t.OnRoof(s => s
        .Cone(new(0, -0.08f, 0), new(0, 0.3f, 0), 0.58f, 0.7f, Gilt, 6)
        .Dome(new(0, 0.3f, 0), new(0.5f, 0.3f, 0.5f), Red, 6, 2)
        .Around(6, a => a.Taper(new(0, 0.52f, 0.55f), new(0.66f, 0.44f, 0.12f), Vector2.Zero, Gilt, new(0, 0.16f))));

    public static void Cape(TankRig t) => t.OnDeck(d => d.At(new(0, 0.7f, -0.75f), new(-38, 0, 0), s => s
        .Plate(Zero, [new(0.75f, 0), new(1.35f, -1.45f), new(-1.35f, -1.45f), new(-0.75f, 0)], 0.12f, t.Body)
        .Box(new(0, 0, -1.5f), new(2.8f, 0.24f, 0.32f), Cream)
        .Polygon(new(0, 0.08f, -0.75f), Outline.Star(0.48f, 0.22f), t.Trim)));

    public static void Shards(TankRig t) => t.OnDeck(d => d.Mirrored(s =>
    {
        Shard(s, t, new(0.95f, -0.2f, -1.1f), new(0.45f, 1, -0.35f), 1.9f);
        Shard(s, t, new(1.05f, -0.2f, -0.2f), new(0.55f, 1, 0), 1.25f);
    }));

    public static void PlanetRing(TankRig t) => t.OnDeck(d => d.At(new(0, 0.85f, 0), new(-8, 0, 20), s => s
        .Scaled(new Vector3(1, 0.3f, 1), flat => flat.Ring(Zero, 1.5f, 0.5f, t.Trim))
        .Glowing(g => g.Ball(new(1.05f, 0.15f, -1.05f), 0.3f, t.Glow, 6, 3))));

    public static void Crescent(TankRig t) => t.OnDeck(d => d.Glowing(g => g.Mirrored(s => s.Extrude(
        new(0, 0, -1.15f),
        [
            new(0, -0.1f), new(1, 0.1f), new(1.6f, 0.7f), new(1.65f, 1.35f),
            new(1.15f, 1.88f), new(1.2f, 1.2f), new(0.8f, 0.7f), new(0, 0.5f),
        ],
        0.2f,
        t.Glow))));

    public static void ShoulderGuns(TankRig t) => t.OnDeck(d => d.Mirrored(s => s
        .Block(new(1.32f, 0.3f, 0.15f), new(0.72f, 0.7f, 1.2f), 0.16f, t.Body)
        .Cone(new(1.32f, 0.35f, 0.7f), new(1.32f, 0.4f, 1.6f), 0.22f, 0.16f, t.Trim, 5)));

    public static void Sunburst(TankRig t) => t.OnDeck(d => d.At(new(0, 0.35f, -1.55f), new(25, 0, 0), s => s
        .Glowing(g => g
            .Extrude(Zero, Outline.Star(0.95f, 0.58f, 7), 0.1f, t.Glow)
            .Spot(new(0, 0, -0.08f), -UnitZ, 0.44f, Cream, 7))));

    /// <summary>Wings are held upright, so that they show both from behind and in the portrait.</summary>
    static void Wings(TankRig t, Action<Shapes> wing) => t.OnDeck(d => d.Mirrored(s => s.At(new(0.3f, 0, -1.1f), wing)));

    static void Shard(Shapes shapes, TankRig t, Vector3 foot, Vector3 lean, float length) => shapes.Along(foot, lean, s => s
        .Cone(Zero, new(0, length * 0.65f, 0), 0.2f, 0.36f, t.Glow.Darker(0.12f), 4)
        .Glowing(g => g.Cone(new(0, length * 0.65f, 0), new(0, length, 0), 0.36f, 0, t.Glow.Lighter(0.25f), 4)));
}
