using static System.Numerics.Vector3;
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>Machinery and stores that give a tank an outline of its own.</summary>
static class TankEquipment
{
    public static void WindUpKey(TankRig t) => t.OnDeck(d => d.Along(new(0, -0.2f, -1.3f), new(0, 0.12f, -1), s => s
        .Cylinder(Zero, new(0, 0.8f, 0), 0.14f, Gilt, 5)
        .Mirrored(m => m.Along(new(0.44f, 0.9f, 0), new(0, 0.3f, -1), lobe => lobe
            .Cylinder(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.46f, Gilt)
            .Disc(new(0, 0.11f, 0), 0.2f, Gilt.Darker(0.55f), 6)))));

    public static void Pennant(TankRig t) => t.OnDeck(d => d.At(new(-0.75f, 1.5f, -1.2f), s => s
        .Cylinder(new(0, -1.5f, 0), new(0, 0.48f, 0), 0.07f, Chrome, 4)
        .Glowing(g => g
            .Extrude(Zero, [new(0, 0.45f), new(-1, 0.45f), new(-0.7f, 0), new(-1, -0.45f), new(0, -0.45f)], 0.1f, Gilt))));

    public static void FuelDrums(TankRig t) => t.OnDeck(d => d.Mirrored(s => s
        .Cylinder(new(0.1f, 0, -1.6f), new(1.15f, 0, -1.6f), 0.44f, t.Trim, 6)
        .Cylinder(new(0.52f, 0, -1.6f), new(0.73f, 0, -1.6f), 0.49f, Rubber, 6)));

    public static void ShellPile(TankRig t) => t.OnDeck(s => s
        .Box(new(0, -0.2f, -1.6f), new(1.7f, 0.45f, 0.9f), Color.Hex(0xB9773E))
        .Mirrored(m => m.Ball(new(0.4f, 0.22f, -1.6f), 0.4f, Rubber, 6, 4)));

    public static void Exhausts(TankRig t) => t.OnDeck(d => d.Mirrored(m => m
        .Along(new(0.65f, -0.3f, -1.25f), new(0.6f, 1, -0.12f), s => s
            .Lathe(Zero, [new(0.2f, 0), new(0.2f, 1), new(0.32f, 1.35f)], Chrome, 6)
            .Glowing(g => g.Cone(new(0, 1.35f, 0), new(0, 2, 0), 0.28f, 0, t.Glow, 4)))));

    public static void Spoiler(TankRig t) => t.OnDeck(s => s
        .Box(new(0, 0.55f, -1.7f), new(2.7f, 0.14f, 0.62f), t.Trim)
        .Mirrored(m => m
            .Box(new(0.55f, 0.15f, -1.5f), new(0.14f, 0.75f, 0.25f), Rubber)
            .Slab(new(1.38f, 0.55f, -1.7f), [new(0.45f, -0.15f), new(-0.4f, -0.2f), new(-0.5f, 0.4f)], 0.14f, t.Body)));

    public static void Radar(TankRig t) => t.OnDeck(d => d
        .Cylinder(new(-0.4f, -0.2f, -1.2f), new(-0.9f, 0.8f, -1.3f), 0.12f, Alloy, 4)
        .Along(new(-0.9f, 0.75f, -1.3f), new(0, 1, -0.25f), s => s
            .Cone(Zero, new(0, 0.3f, 0), 0.25f, 0.78f, t.Trim)
            .Disc(new(0, 0.31f, 0), 0.56f, Alloy)
            .Glowing(g => g.Cone(new(0, 0.31f, 0), new(0, 0.9f, 0), 0.2f, 0, t.Glow, 4))));

    public static void Siren(TankRig t) => t.OnRoof(r => r.Glowing(s => s
        .Taper(new(0.38f, 0.2f, -0.05f), new(0.76f, 0.42f, 0.6f), new(0.55f, 0.3f), Red)
        .Taper(new(-0.38f, 0.2f, -0.05f), new(0.76f, 0.42f, 0.6f), new(0.55f, 0.3f), Color.Hex(0x3AA0FF))));

    public static void Blade(TankRig t) => t.Hull
        .Slab(new(0, 0, 1.7f), [new(0, 0.1f), new(0.6f, 0), new(0.28f, 0.5f), new(0.4f, 1.15f), new(0.1f, 1.15f)], 3.4f, Chrome);

    public static void Mixer(TankRig t) => t.OnDeck(d => d.Along(new(0, 0, -0.9f), new(0, 0.55f, -1), s => s
        .Lathe(Zero, [new(0.5f, 0), new(0.82f, 0.4f)], t.Trim)
        .Lathe(Zero, [new(0.82f, 0.4f), new(0.82f, 0.7f)], t.Body)
        .Lathe(Zero, [new(0.82f, 0.7f), new(0.42f, 1.25f)], t.Trim)
        .Disc(new(0, 1.26f, 0), 0.3f, Ink)));

    public static void Crane(TankRig t) => t.OnDeck(s => s
        .Cone(new(0.6f, 0, -1.2f), new(0.6f, 1.7f, -1.2f), 0.3f, 0.22f, t.Trim, 4)
        .Cone(new(1, 1.6f, -1.1f), new(-1.3f, 1.75f, -1.6f), 0.26f, 0.16f, t.Trim, 4)
        .Cylinder(new(-1.2f, 1.7f, -1.58f), new(-1.2f, 0.9f, -1.58f), 0.05f, Ink, 3)
        .Ball(new(-1.2f, 0.6f, -1.58f), 0.45f, Alloy, 6, 4));

    public static void Funnel(TankRig t) => t.OnDeck(d => d.Along(new(0, 0, -1.2f), new(0, 1, 0), s => s
        .Cylinder(Zero, new(0, 1, 0), 0.38f, t.Trim, 6)
        .Cone(new(0, 1, 0), new(0, 1.3f, 0), 0.4f, 0.52f, Rubber, 6)
        .Ball(new(0.35f, 1.55f, 0), new Vector3(0.4f, 0.3f, 0.36f), Color.White, 6, 3)
        .Ball(new(0.95f, 1.7f, 0), 0.26f, Color.White, 5, 3)));

    public static void Saws(TankRig t) => t.OnDeck(d => d.Mirrored(m => m.At(new(1.05f, 0.15f, -1.2f), new(0, 0, 12), s => s
        .Plate(Zero, Outline.Star(0.72f, 0.48f, 6), 0.1f, Chrome)
        .Disc(new(0, 0.07f, 0), 0.24f, t.Trim, 6))));

    public static void Sail(TankRig t) => t.OnDeck(s => s
        .Cylinder(new(0, 0, -1.05f), new(0, 1.9f, -1.05f), 0.09f, Color.Hex(0x8A5530), 4)
        .At(new(0, 0.5f, -1.2f), new(4, 0, 0), sail => sail
            .Extrude(Zero, [new(-1.35f, 0), new(0, 0.15f), new(1.35f, 0), new(1, 1.35f), new(-1, 1.35f)], 0.08f, Color.White)
            .Mirrored(m => m
                .Extrude(Zero, [new(0.27f, 0.12f), new(0.81f, 0.06f), new(0.6f, 1.35f), new(0.2f, 1.35f)], 0.12f, t.Trim))));

    public static void Shields(TankRig t) => t.OnDeck(d => d.Mirrored(m => m.At(new(1.32f, 0.45f, 0), new(-32, 90, 0), s => s
        .Extrude(
            Zero,
            [new(-0.65f, 0.55f), new(0.65f, 0.55f), new(0.65f, -0.15f), new(0, -0.65f), new(-0.65f, -0.15f)],
            0.16f,
            t.Trim)
        .Spot(new(0, 0.05f, 0.1f), UnitZ, 0.34f, t.Body, 4))));

    public static void CornerTowers(TankRig t) => t.OnDeck(d => d.Mirrored(s => s
        .Cylinder(new(1.15f, -0.3f, -1.3f), new(1.15f, 0.8f, -1.3f), 0.42f, Cream, 6)
        .Cone(new(1.15f, 0.8f, -1.3f), new(1.15f, 1.65f, -1.3f), 0.6f, 0, t.Body, 6)));

    public static void Boosters(TankRig t) => t.OnDeck(d => d.Mirrored(m => m.Along(new(1.15f, 0.2f, -0.2f), -UnitZ, s => s
        .Lathe(Zero, [new(0, -0.3f), new(0.46f, 0.3f), new(0.46f, 1.1f), new(0.34f, 1.35f)], t.Trim, 6)
        .Glowing(g => g.Cone(new(0, 1.35f, 0), new(0, 2.05f, 0), 0.32f, 0, t.Glow, 5)))));

    public static void SweptWings(TankRig t) =>
        Aerofoils(t, [new(0.8f, 0.4f), new(1.72f, -1), new(1.72f, -1.8f), new(0.6f, -1.2f)]);

    public static void ForwardWings(TankRig t) =>
        Aerofoils(t, [new(0.8f, -0.1f), new(1.72f, 1.3f), new(1.72f, -0.3f), new(0.6f, -1.5f)]);

    public static void TailFins(TankRig t) => t.OnDeck(d => d.Mirrored(m => m.At(new(0.5f, -0.2f, -1.2f), new(0, 0, -28), s => s
        .Slab(Zero, [new(0.5f, 0), new(-0.4f, 0), new(-0.85f, 1.35f), new(-0.35f, 1.35f)], 0.16f, t.Trim))));

    public static void Rotor(TankRig t) => t.OnRoof(s => s
        .Cone(new(0, -0.1f, 0), new(0, 0.55f, 0), 0.22f, 0.14f, Rubber, 5)
        .At(new(0, 0.42f, 0), new(0, 45, 0), r => r.Around(4, a => a
            .Plate(Zero, [new(0, 0), new(0.3f, 1.5f), new(0, 1.75f), new(-0.25f, 1.5f)], 0.07f, t.Trim))));

    public static void SolarPanels(TankRig t) => t.OnDeck(d => d.Mirrored(m => m.At(new(1.32f, 0.6f, -0.3f), new(0, 0, 22), s =>
    {
        s.Box(Zero, new(0.85f, 0.1f, 2.3f), Chrome);
        foreach (var z in new[] { -0.73f, 0, 0.73f })
            s.Tile(new(0, 0.07f, z), new(0.68f, 0.6f), Color.Hex(0x2B5FD9));
    })));

    static void Aerofoils(TankRig t, Vector2[] plan) => t.OnDeck(d => d.Mirrored(s => s
        .Plate(new(0, -0.2f, 0), plan, 0.16f, t.Body)
        .Cone(new(1.6f, -0.12f, plan[2].Y), new(1.6f, -0.12f, plan[1].Y + 0.6f), 0.22f, 0.08f, t.Trim, 4)));
}
