/*
 * Builds the plants, stones and fence that Landscape puts down, once each, from small private
 * factories that take colours. Most are kept in lists because Landscape.Strew picks from a list at
 * random, so the number of entries of a kind sets how often it turns up. Scenery joins these lists
 * into larger mixtures. Parts of a model overlap or sink into each other, so that no gap shows
 * where they meet.
 */
using static Fortyard.Game.Paints;

namespace Fortyard.Game;

/// <summary>Plants, stones and fences for any landscape. Each stands on y = 0 at its origin.</summary>
public static class Nature
{
    /// <summary>
    /// Landscape.Fence steps from post to post by this length, and the rails are centred at half of
    /// it to run from 0 to 3, so a change here keeps the two in step.
    /// </summary>
    public const float FenceLength = 3;

    public static readonly IReadOnlyList<Mesh> Pines = [Pine(0x2F9460), Pine(0x3FA863), Pine(0x27876A)];

    public static readonly IReadOnlyList<Mesh> Trees =
    [
        Tree(0x5DBB46), Tree(0x86CB45), Tree(0x4AAE52, fruit: Red), Tree(0xF5B23C), Tree(0xFFAEC9), Poplar(0x78C24A),
    ];

    public static readonly IReadOnlyList<Mesh> Bushes =
        [Bush(0x47A84B), Bush(0x62BD48, berries: Cream), Bush(0x3C9E58, berries: Pink)];

    public static readonly IReadOnlyList<Mesh> Rocks = [Rock(Stone), Rock(Color.Hex(0xC9C2B8))];

    /// <summary>
    /// The white posy is listed twice, so it fills two of the four places that a pick can land on.
    /// </summary>
    public static readonly IReadOnlyList<Mesh> Flowers =
        [Posy(Color.White, Gilt), Posy(Pink, Cream), Posy(Gilt, Orange), Posy(Color.White, Gilt)];

    public static readonly IReadOnlyList<Mesh> Tufts = [Tuft(0x5FB545), Tuft(0xA5DC62)];

    /// <summary>
    /// The second toadstool is the same model at 0.65 of the size, merged into the same mesh, so
    /// the pair is placed as one.
    /// </summary>
    public static readonly Mesh Toadstools = Shapes.Standing(s => s
        .Add(Toadstool())
        .At(new(0.9f, 0, 0.4f), small => small.Scaled(0.65f, scaled => scaled.Add(Toadstool()))));

    /// <summary>A post and the rails that reach <see cref="FenceLength"/> along +z to the next one.</summary>
    public static readonly Mesh Fence = Shapes.Standing(s => s
        .Taper(new(0, 0.95f, 0), new(0.55f, 1.9f, 0.55f), new(0.45f), Cream)
        .Box(new(0, 1.35f, FenceLength / 2), new(0.22f, 0.32f, FenceLength), Cream.Darker(0.05f))
        .Box(new(0, 0.65f, FenceLength / 2), new(0.22f, 0.32f, FenceLength), Cream.Darker(0.05f)));

    static Mesh Pine(int rgb) => Shapes.Standing(s =>
    {
        s.Cylinder(Vector3.Zero, new(0, 1.6f, 0), 0.5f, Bark, 4);
        // Each tier starts below the tip of the last: tier 0 runs from y = 1.3 to 4.7, and tier 1
        // starts at 3.05. A skirt has 7 sides of about 51 degrees, so a turn of 25 sets its
        // corners over the middle of the sides below.
        for (var tier = 0; tier < 3; tier++)
        {
            Vector2[] skirt = [new(2.7f - 0.6f * tier, 0), new(0, 3.4f - 0.25f * tier)];
            var needles = Color.Lerp(Color.Hex(rgb), Color.Hex(0xA8E070), 0.13f * tier);
            s.At(new(0, 1.3f + 1.75f * tier, 0), new(0, 25 * tier, 0), t => t.Lathe(Vector3.Zero, skirt, needles, 7));
        }
    });

    static Mesh Tree(int rgb, Color? fruit = null) => Shapes.Standing(s =>
    {
        var leaves = Color.Hex(rgb);
        // The trunk ends at y = 3, inside the main ball, whose underside is at 4.6 - 2.2 = 2.4.
        s.Cone(Vector3.Zero, new(0, 3, 0), 0.65f, 0.4f, Bark, 5)
            .Ball(new(0, 4.6f, 0), new Vector3(2.5f, 2.2f, 2.5f), leaves, 7)
            .Ball(new(1.6f, 3.6f, 0.9f), 1.6f, leaves.Darker(0.07f), 6, 3)
            .Ball(new(-1.3f, 5.3f, -0.8f), 1.6f, leaves.Lighter(0.12f), 6, 3);
        // Without a fruit colour the tree stays bare. The fruits are centred just inside the
        // crown, so they stick out of it only in part.
        if (fruit is { } color)
            s.Around(5, side => side.Ball(new(0, 5.5f, 2), 0.4f, color, 4, 2));
    });

    static Mesh Poplar(int rgb) => Shapes.Standing(s => s
        .Cylinder(Vector3.Zero, new(0, 2, 0), 0.4f, Cream, 4)
        .Lathe(new(0, 1.6f, 0), [new(0.7f, 0), new(1.7f, 1.6f), new(1.4f, 4), new(0, 6.8f)], Color.Hex(rgb), 6));

    static Mesh Bush(int rgb, Color? berries = null) => Shapes.Standing(s =>
    {
        s.Dome(Vector3.Zero, new(1.25f, 1.5f, 1.25f), Color.Hex(rgb), 7)
            .Dome(new(1.1f, 0, 0.5f), new(0.9f, 1, 0.9f), Color.Hex(rgb).Lighter(0.12f), 6, 2);
        // The berries sit on the surface of the large dome, as (1.1 / 1.5)² + (0.85 / 1.25)² is 1.
        // If its radii change, move them too, or they will sink or float.
        if (berries is { } color)
            s.Around(4, side => side.Spot(new(0, 1.1f, 0.85f), new(0, 1, 1), 0.22f, color, 5));
    });

    /// <summary>
    /// The uneven scale keeps the five-sided stone from looking regular.
    /// </summary>
    static Mesh Rock(Color color) => Shapes.Standing(s => s
        .Scaled(new Vector3(1.2f, 1, 0.9f), wide => wide
            .Lathe(Vector3.Zero, [new(0.95f, 0), new(1, 0.5f), new(0.5f, 1.1f)], color, 5))
        .Cone(new(1.2f, 0, 0.6f), new(1.2f, 0.5f, 0.6f), 0.55f, 0.3f, color.Darker(0.08f), 5));

    static Mesh Posy(Color petals, Color heart) => Shapes.Standing(s =>
    {
        // Each heart lies 0.03 above its petals, since discs at one height would flicker.
        foreach (var head in (Vector3[])[new(0, 0.3f, 0), new(0.85f, 0.2f, 0.4f), new(0.1f, 0.15f, 1)])
            s.Disc(head, 0.32f, petals, 5).Disc(head + new Vector3(0, 0.03f, 0), 0.14f, heart, 4);
    });

    /// <summary>
    /// The blades lean outward from 0.1 below ground, which hides their slanted feet.
    /// </summary>
    static Mesh Tuft(int rgb) => Shapes.Standing(s => s
        .Around(3, blade => blade.Cone(new(0, -0.1f, 0.12f), new(0, 0.85f, 0.45f), 0.22f, 0, Color.Hex(rgb), 3)));

    static Mesh Toadstool() => Shapes.Standing(s => s
        .Cylinder(Vector3.Zero, new(0, 0.6f, 0), 0.22f, Cream, 4)
        .Dome(new(0, 0.55f, 0), new(0.6f, 0.45f, 0.6f), Orange, 6, 2));
}
