/*
 * Draws the flat ground into Landscape.Ground as coloured shapes, each at a height from Layer, so
 * that the height and not the order of calls decides what covers what. Lay puts down the meadow,
 * the road and the clearing, and must run before anything else is strewn, since it scatters
 * pebbles too. Scenery calls Pond afterwards, for each pond. Road, path and clearing are ribbons
 * from Strip or blobs, with edges bent by Wander, a fixed sum of sines that draws nothing from the
 * Dice.
 */
namespace Fortyard.Game;

/// <summary>The flat ground of the main scene: the meadow, the road and the clearing of the camp.</summary>
static class Terrain
{
    /// <summary>
    /// Far is the lower z, as the road runs toward -z; Strip needs its start below its end.
    /// </summary>
    const float Far = -170;
    const float Near = 100;
    const float RoadHalfWidth = 14;
    const float HalfWidth = 120;
    const float RoadEnd = 18.5f;
    const float AttackLine = -50;
    const float StripStep = 1.5f;

    static readonly Color Grass = Color.Hex(0x7CC754);
    static readonly Color Sand = Color.Hex(0xF0D69C);
    static readonly Color Shoulder = Color.Hex(0xDDBA7C);
    static readonly Color Rut = Color.Hex(0xE7C98C);
    static readonly Mesh Pebble =
        Shapes.Standing(s => s.Cone(Vector3.Zero, new(0, 0.18f, 0), 0.34f, 0.2f, Color.Hex(0xD6BC92), 5));

    public static void Lay(Landscape land)
    {
        // The tile is centred at (-170 + 100) / 2 = -35 and is 270 long, so it reaches exactly
        // from Far to Near.
        land.Ground.Tile(new(0, Layer(0), (Far + Near) / 2), new(2 * HalfWidth, Near - Far), Grass);
        land.Mottle(Color.Hex(0x70BE50), Layer(1), new(-70, -135), new(70, 80), 110, new(8, 6))
            .Mottle(Color.Hex(0x8AD05A), Layer(2), new(-60, -135), new(60, 80), 130, new(5, 4));
        LayRoad(land);
        LayClearing(land.Ground);
    }

    public static void Pond(Landscape land, float x, float z, Vector2 radii)
    {
        // All rings share one twist and number of corners, so the shore, the shallows and the deep
        // water keep matching outlines.
        void Ring(int layer, float share, Color color) =>
            land.Ground.Polygon(new(x, Layer(layer), z), Outline.Blob(radii * share, twist: 1, corners: 22), color);

        Ring(4, 1.15f, Sand);
        Ring(5, 1, Color.Hex(0x8FE0F0));
        Ring(6, 0.84f, Color.Hex(0x55C3EE));
        // The pads are placed in shares of the radii, so they stay in the deep water of a pond of
        // any size.
        foreach (var pad in (Vector2[])[new(0.4f, 0.3f), new(0.2f, 0.52f), new(-0.4f, -0.2f)])
            land.Ground.Disc(new(x + pad.X * radii.X, Layer(7), z + pad.Y * radii.Y), 0.6f, Paints.Leaf, 7);
        // Only what is strewn later keeps clear of the pond, so call this before any planting.
        land.Reserve(x, z, MathF.Max(radii.X, radii.Y) * 1.1f);
    }

    /// <summary>Flat things lie one over another in thin layers, all close enough to y = 0 to take the shadows.</summary>
    public static float Layer(int index) => -0.05f + 0.007f * index;

    static void LayRoad(Landscape land)
    {
        var ground = land.Ground;
        void Bed(int layer, float margin, Color color) => Strip(ground, layer, Far, RoadEnd + margin, color, z =>
        {
            // Higher layers have smaller margins, so each leaves a rim of the one below: the half
            // widths are 15.1, 14.3 and 13.2 before the edges stray by up to 0.5. The shifts by
            // layer stop the three edges from running parallel.
            var reach = RoadHalfWidth + margin - Narrowing(z);
            return (-reach - Wander(z + 40 * layer) * 0.45f, reach + Wander(z - 70 * layer) * 0.45f);
        });

        Bed(3, 1.1f, Color.Hex(0x62AE4A));
        Bed(4, 0.3f, Shoulder);
        Bed(5, -0.8f, Sand);
        land.Mottle(Color.Hex(0xF4DEAA), Layer(6), new(-8.5f, -130), new(8.5f, 10), 34, new(4, 4.5f));
        // Both tracks of a lane use the same bend, so they stay 3.2 apart, while the shift of 55
        // keeps the two lanes from swaying in step.
        foreach (var (lane, bend) in (ReadOnlySpan<(float, float)>)[(-6, 0), (5.5f, 55)])
        {
            LayTrack(ground, z => lane - 1.6f + Wander((z + bend) / 7) * 1.3f);
            LayTrack(ground, z => lane + 1.6f + Wander((z + bend) / 7) * 1.3f);
        }
        land.Mottle(Color.Hex(0xE0C084), Layer(8), new(-12.5f, -120), new(12.5f, 0), 90, new(0.42f, 0.36f), corners: 6)
            .Strew([Pebble], new(-13.5f, -110), new(-10, -2), 26, room: 0.3f)
            .Strew([Pebble], new(10, -110), new(13.5f, -2), 26, room: 0.3f);

        var dash = Outline.RoundedRectangle(new(1.6f, 0.6f), 0.28f);
        for (var x = -12f; x <= 12; x += 2.4f)
            ground.Polygon(new(x, Layer(9), AttackLine), dash, Color.Hex(0xE39A66));
    }

    /// <summary>Rounds off the end of the road, which shows while the yard is hidden.</summary>
    static float Narrowing(float z) => 5 * MathF.Pow(Rigging.Ramp(z, 0, RoadEnd), 6) + Rigging.Ramp(z, 0, 3);

    /// <summary>The print that one tank track has left, cleat by cleat.</summary>
    static void LayTrack(Shapes ground, Func<float, float> middle)
    {
        // Each cleat is 0.62 long and they come every 1.1, which leaves gaps of 0.48.
        for (var z = -125f; z < RoadEnd - 4; z += 1.1f)
            ground.Tile(new(middle(z), Layer(7), z), new(1.05f + 0.25f * Wander(z / 2), 0.62f), Rut);
    }

    static void LayClearing(Shapes ground)
    {
        // Layers and colours are those of the road bed, so where the path overlaps the road's end,
        // from z = 16.5, the seam doesn't show.
        foreach (var (layer, margin, color) in (ReadOnlySpan<(int, float, Color)>)[(4, 0.7f, Shoulder), (5, 0, Sand)])
        {
            // Both edges take the same Wander, so the path winds but keeps its width.
            Strip(ground, layer, RoadEnd - 2, Near, color, z => (Wander(z / 3) - 2.2f - margin, Wander(z / 3) + 2.2f + margin));
            var square = Outline.Blob(new(8.5f + margin, 7.5f + margin), twist: 2, corners: 24);
            ground.Polygon(new(0, Layer(layer), 41), square, color);
        }
    }

    static void Strip(Shapes ground, int layer, float from, float to, Color color, Func<float, (float Low, float High)> edges)
    {
        var y = Layer(layer);
        for (var z = from; z < to; z += StripStep)
        {
            // The last piece is cut short to end exactly at the limit: the sand of the road ends
            // at 17.7, so its last piece runs only from 17.5. Neighbours ask for the edges at the
            // same z, so the function must give the same answer twice, or cracks would open.
            var next = MathF.Min(z + StripStep, to);
            var (back, front) = (edges(z), edges(next));
            ground.Quad(new(back.Low, y, z), new(front.Low, y, next), new(front.High, y, next), new(back.High, y, z), color);
        }
    }

    /// <summary>A line that strays to about 1 either side and never seems to repeat.</summary>
    static float Wander(float along) => 0.65f * MathF.Sin(along * 0.37f) + 0.45f * MathF.Sin(along * 0.91f + 1);
}
