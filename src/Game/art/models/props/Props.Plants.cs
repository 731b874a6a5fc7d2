/*
 * Builds the pepper and sunflower models and their motion. Pepper, Pot and Blade make small meshes
 * that the static fields add, turned and scaled, into larger ones, built once and shared by the
 * models. Sunflower and PepperBomb hang those meshes on new nodes and return a ClipPlayer whose
 * clip poses them.
 */
using static Fortyard.Game.Paints;
using static Fortyard.Game.Rigging;

namespace Fortyard.Game;

public static partial class Props
{
    /// <summary>
    /// Pot is built to this height and Sunflower plants its stalk by it, so the two stay joined
    /// when it changes.
    /// </summary>
    const float PotHeight = 1.6f;
    const float StalkHeight = 2.9f;

    /// <summary>A pepper about 1.5 long, centred on its origin.</summary>
    public static readonly Mesh PepperFragment = Shapes.Solid(s => s.At(new(0.2f, -0.65f, 0), new(0, 0, 20), small => small
        .Scaled(0.36f, scaled => scaled.Add(Pepper(sides: 5)))));

    /// <summary>A bush in a pot, about 4.5 high.</summary>
    public static readonly Mesh PepperPlant = Shapes.Standing(s =>
    {
        // The stem starts at height 1, hidden below the soil, and ends inside the ball of leaves.
        // The negative angle lifts the leaf tips.
        s.Add(Pot(Blue))
            .Cylinder(Vector3.UnitY, new(0, 2.6f, 0), 0.2f, Leaf.Darker(0.2f), 4)
            .Ball(new(0, 3.2f, -0.2f), new Vector3(1.55f, 1.2f, 1.3f), Leaf.Darker(0.2f), 7)
            .Around(5, side => side.At(new(0, 3.9f, 0.2f), new(-25, 0, 0), leaf => leaf
                .Add(Blade(1.6f, 0.5f, Leaf.Lighter(0.1f)))));
        // The leans tip the stalk ends in toward the bush and leave the curled tips pointing
        // outward.
        foreach (var (x, z, lean) in (ReadOnlySpan<(float, float, float)>)[(1.55f, 1.1f, 18), (0, 1.9f, 0), (-1.55f, 1.1f, -18)])
            s.At(new(x, 1.9f, z), new(-25, 0, lean), hung => hung.Scaled(0.48f, scaled => scaled.Add(Pepper(sides: 5))));
    });

    /// <summary>
    /// The glowing star sits just above the pepper's stalk, which ends at (0.4, 4.2).
    /// </summary>
    static readonly Mesh Bomb = Shapes.Solid(s => s.At(Vector3.Zero, new(-20, 0, 0), leaning => leaning
        .Scaled(new Vector3(1.35f, 1.15f, 1.35f), plump => plump
            .Add(Pepper(sides: 8))
            .Glowing(spark => spark.Extrude(new(0.45f, 4.4f, 0), Outline.Star(0.5f, 0.22f, 6), 0.2f, Gilt)))));

    static readonly Mesh FlowerPot = Pot(Clay);

    /// <summary>
    /// The foot is at the origin, so the stalk sways about the point where it enters the pot.
    /// </summary>
    static readonly Mesh Stalk = Shapes.Standing(s => s
        .Cylinder(Vector3.Zero, new(0, StalkHeight, 0), 0.2f, Leaf, 5)
        .Mirrored(side => side.At(new(0, 0.4f, 0), new(-28, 70, 0), leaf => leaf.Add(Blade(2, 0.6f, Leaf)))));

    /// <summary>
    /// Built lying flat, then tilted to face up and forward. The back petals are turned 18 degrees,
    /// half the 36 between neighbours, to fill the gaps.
    /// </summary>
    static readonly Mesh Bloom = Shapes.Standing(s => s.Along(new(0, 0, 0.3f), new(0, 0.75f, 0.8f), bloom => bloom
        .Around(10, petal => petal
            .At(new(0, 0.05f, 0.6f), new(-8, 0, 0), front => front.Add(Blade(1.6f, 0.42f, Color.Hex(0xFFD93B))))
            .At(new(0, -0.1f, 0), new(0, 18, 0), back => back.Add(Blade(2.2f, 0.55f, Color.Hex(0xFFA826)))))
        .Dome(new(0, 0.1f, 0), new(1.05f, 0.45f, 1.05f), Bark, 10, 2)
        .Around(7, seed => seed.Disc(new(0, 0.52f, 0.55f), 0.13f, Wood, 4))));

    /// <summary>A flower about 6 high that looks up toward +z. Its clip "Idle" is already looping.</summary>
    public static ClipPlayer Sunflower(Node parent)
    {
        var model = parent.Part("Model", FlowerPot);
        var stalk = model.Part("Stalk", Stalk, new(0, PotHeight - 0.2f, 0));
        // As a child of the stalk, the bloom inherits its sway and stretch.
        var bloom = stalk.Part("Bloom", Bloom, new(0, StalkHeight, 0));
        return model.Repeat([stalk, bloom], new("Idle", 2.6f, t =>
        {
            stalk.Turned(0, 0, 6 * Wave(t)).LocalScale = Stretch(0.025f * Wave(2 * t));
            // The lag of 0.15 makes the bloom's sideways swing peak at t = 0.4, after the stalk's
            // at 0.25.
            bloom.Turned(4 * Wave(2 * t), 0, 8 * Wave(t - 0.15f));
        }));
    }

    /// <summary>A pepper about 5 high. In its clip "Skill" it crouches, hops, and swells until it is ready to burst.</summary>
    public static ClipPlayer PepperBomb(Node parent)
    {
        var model = parent.Child("Model");
        var pepper = model.Part("Pepper", Bomb);
        // Play is not called here, unlike in Sunflower, so starting "Skill" is left to the caller.
        return model.Add(new ClipPlayer([pepper], new Clip("Skill", 1, t =>
        {
            var (hop, strain) = (Hump(t, 0.15f, 0.5f), Ramp(t, 0.55f, 1));
            // The two squashes peak at 0.085 and 0.55, just before take-off and just after
            // landing.
            var squash = Hump(t, 0, 0.17f) + Hump(t, 0.48f, 0.62f);
            // The shaking grows to 9 degrees but ends upright, since Wave(14) is 0 up to rounding.
            pepper.Turned(0, 0, 9 * strain * Wave(14 * t)).LocalPosition = Vector3.UnitY * (2.6f * hop);
            // At t = 1 the stretch is (1.125, 0.75, 1.125), and the swelling of 1.5 makes it about
            // (1.69, 1.13, 1.69).
            pepper.LocalScale = Stretch(0.2f * hop - 0.3f * squash - 0.25f * strain) * (1 + 0.5f * strain);
        })));
    }

    /// <summary>A pepper 4 high that stands on its curled tip.</summary>
    static Mesh Pepper(int sides) => Shapes.Solid(s => s
        .Lathe(Vector3.Zero, [new(0.45f, 0.9f), new(0.88f, 1.8f), new(1, 2.7f), new(0.7f, 3.25f)], Color.Hex(0xF0362F), sides)
        .Cone(new(0.08f, 1.2f, 0), new(-0.75f, 0, 0), 0.56f, 0, Color.Hex(0xF0362F), sides)
        .Cone(new(0, 3.2f, 0), new(0, 3.55f, 0), 0.8f, 0.2f, Leaf, sides)
        .Cone(new(0, 3.4f, 0), new(0.4f, 4.2f, 0), 0.18f, 0.14f, Leaf, 4));

    /// <summary>
    /// The soil lies 0.02 above the rim's closed top, because two faces at one height would
    /// flicker.
    /// </summary>
    static Mesh Pot(Color glaze) => Shapes.Standing(s => s
        .Cone(Vector3.Zero, new(0, PotHeight - 0.45f, 0), 0.95f, 1.25f, glaze)
        .Cylinder(new(0, PotHeight - 0.45f, 0), new(0, PotHeight, 0), 1.42f, glaze.Lighter(0.2f))
        .Disc(new(0, PotHeight + 0.02f, 0), 1.12f, Bark.Darker(0.35f)));

    /// <summary>A leaf or a petal that reaches toward +z, folded along its rib.</summary>
    static Mesh Blade(float length, float halfWidth, Color color) => Shapes.Solid(s => s.Mirrored(half => half.Quad(
        Vector3.Zero, new(0, 0, length),
        new(halfWidth * 0.8f, 0.1f, length * 0.75f), new(halfWidth, 0.12f, length * 0.45f), color)));
}
