using static System.Numerics.Vector3;
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>The body that the members of a family share.</summary>
static class TankHulls
{
    public static void Tub(TankRig t)
    {
        t.Deck = 1.25f;
        t.Hull.Block(new(0, 0.78f, 0), new(2.3f, 0.94f, 2.9f), 0.24f, t.Deep);
        Lamps(t, 0.62f, 0.72f, 1.45f, -1.45f);
    }

    public static void Buggy(TankRig t)
    {
        t.Deck = 1.3f;
        Vector2[] side = [new(-1.6f, 0.4f), new(1.8f, 0.4f), new(1.8f, 0.9f), new(0.9f, 1.3f), new(-1.3f, 1.3f), new(-1.6f, 1)];
        t.Hull.Slab(Zero, side, 2, t.Deep)
            .Slab(new(0, 0.02f, 0), side[2..], 0.5f, t.Trim)
            .Box(new(0, 0.42f, 1.85f), new(2.1f, 0.24f, 0.3f), Chrome);
        Lamps(t, 0.62f, 0.72f, 1.8f, -1.6f);
    }

    public static void Lorry(TankRig t)
    {
        t.Deck = 1.3f;
        t.Hull.Block(new(0, 0.85f, 0), new(2.3f, 0.9f, 3.1f), 0.16f, t.Deep).Box(new(0, 0.62f, -1.62f), new(2, 0.5f, 0.3f), Gilt);
        for (var x = -0.8f; x < 0.8f; x += 0.6f)
            t.Hull.At(new(x, 0.37f, -1.78f), s => s.Quad(Zero, new(0.15f, 0.5f, 0), new(0.45f, 0.5f, 0), new(0.3f, 0, 0), Ink));
        Lamps(t, 0.7f, 0.85f, 1.55f, -1.55f);
    }

    public static void Carapace(TankRig t)
    {
        t.Deck = 1.2f;
        t.Hull.Ball(new(0, 0.85f, 0.3f), new Vector3(1.05f, 0.55f, 1.15f), Rubber, 6, 3)
            .Dome(new(0, 0.55f, -0.85f), new(1.25f, 0.95f, 1.25f), t.Deep)
            .Mirrored(s => s
                .Spot(new(0.52f, 1.2f, -1.66f), new(0.3f, 0.75f, -0.66f), 0.24f, t.Trim)
                .Spot(new(0.98f, 1.2f, -0.85f), new(0.7f, 0.72f, 0), 0.24f, t.Trim));
    }

    public static void Boat(TankRig t)
    {
        t.Deck = 1.25f;
        Vector2[] plan = [new(0, 2.1f), new(0.85f, 1.35f), new(1.15f, 0.4f), new(1.15f, -1.3f), new(0.75f, -1.75f)];
        plan = [.. plan, .. plan[1..].Reverse().Select(corner => corner with { X = -corner.X })];
        t.Hull.Scaled(new Vector3(0.94f, 1, 0.95f), s => s.Plate(new(0, 0.65f, 0), plan, 0.8f, t.Deep))
            .Plate(new(0, 1.13f, 0), plan, 0.2f, Cream)
            .Scaled(new Vector3(0.84f, 1, 0.88f), s => s.Polygon(new(0, 1.25f, 0), plan, Color.Hex(0xD9A05B)));
    }

    public static void Keep(TankRig t)
    {
        t.Deck = 1.25f;
        var stone = Color.Hex(0xC4C8DA);
        t.Hull.Taper(new(0, 0.8f, 0), new(2.2f, 0.9f, 2.9f), new(2.4f, 3.1f), t.Deep)
            .Extrude(
                new(0, 0.35f, -1.53f),
                [new(-0.4f, 0), new(0.4f, 0), new(0.4f, 0.5f), new(0, 0.8f), new(-0.4f, 0.5f)],
                0.12f,
                t.Trim)
            .Box(new(0, 1.4f, -1.36f), new(0.5f, 0.34f, 0.42f), stone)
            .Mirrored(s => s
                .Box(new(0.98f, 1.4f, -1.36f), new(0.52f, 0.34f, 0.42f), stone)
                .Box(new(0.98f, 1.4f, 1.36f), new(0.52f, 0.34f, 0.42f), stone));
    }

    public static void Dart(TankRig t)
    {
        t.Deck = 1.25f;
        t.Hull.At(new(0, 0.85f, -1.55f), s => s.Scaled(new Vector3(1, 0.5f, 1), f => f
            .Along(Zero, UnitZ, a => a
                .Lathe(Zero, [new(0.75f, 0), new(1.15f, 0.7f), new(1.1f, 2.2f), new(0.15f, 3.7f)], t.Deep, 6))))
            .Glowing(s => s.Box(new(0, 0.85f, -1.56f), new(0.9f, 0.3f, 0.1f), t.Glow));
    }

    public static void Beast(TankRig t)
    {
        t.Deck = 1.3f;
        t.Hull.Block(new(0, 0.85f, -0.1f), new(2.3f, 0.95f, 3), 0.4f, t.Deep);
    }

    public static void Saucer(TankRig t)
    {
        t.Deck = 1.2f;
        t.Hull.Lathe(Zero, [new(1.1f, 0.45f), new(1.72f, 0.72f), new(1.72f, 0.88f)], t.Trim, 10)
            .Cone(new(0, 0.88f, 0), new(0, 1.22f, 0), 1.66f, 1, t.Deep, 10)
            .Glowing(g => g.Around(10, s => s.Spot(new(0, 1.05f, 1.3f), new(0, 1, 0.54f), 0.17f, t.Glow, 4)));
    }

    public static void Throne(TankRig t)
    {
        t.Deck = 1.25f;
        t.Hull.Block(new(0, 0.7f, 0), new(2.4f, 0.7f, 3.4f), 0.2f, t.Trim)
            .Taper(new(0, 1.15f, 0), new(2.1f, 0.24f, 3), new(1.9f, 2.6f), t.Deep)
            .Glowing(s => s.Spot(new(0, 0.62f, -1.72f), -UnitZ, 0.26f, t.Glow).Spot(new(0, 0.62f, 1.72f), UnitZ, 0.26f, t.Glow));
    }

    static void Lamps(TankRig t, float x, float y, float front, float rear) => t.Hull.Glowing(g => g.Mirrored(s => s
        .Spot(new(x, y, front + 0.02f), UnitZ, 0.2f, Color.Hex(0xFFF3A8))
        .Spot(new(x, y, rear - 0.02f), -UnitZ, 0.17f, Color.Hex(0xFF7A5C))));
}
