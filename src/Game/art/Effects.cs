/*
 * Assembles effects from a few layer recipes, such as Flash and Debris, whose styles callers may
 * adjust using a with expression. World effects are templates made through Of, whose callback adds
 * a new Particles over the same layers to the node it is given. Canvas effects go through OnCanvas
 * instead, which adds a child node at once. The recipes' speeds and sizes are in the units of the
 * node, so canvas callers pass far larger numbers.
 */
namespace Fortyard.Game;

/// <summary>The particle effects that several features share. Bursts in the world are over within 2 s.</summary>
public static class Effects
{
    /// <summary>
    /// The palettes must stay above the templates, whose initialisers read them. The third colour
    /// here is also picked by index for the flash of AtkPS and for Twinkle, so the order matters.
    /// </summary>
    static readonly Color[] Fire = [Theme.Gold, Theme.Orange, Color.Hex(0xFFF0A0)];
    static readonly Color[] Dust = [Color.White, Theme.Cream, Theme.Sand];
    static readonly Color[] Starlight = [Theme.Star, Color.White, Theme.Blue.Lighter(0.4f)];

    /// <summary>A tank arrives on its slot.</summary>
    public static readonly Template LevelUp = Of(
        nameof(LevelUp),
        Shockwave(Color.White, 10),
        Smoke(Dust, 9, 11) with { Flat = true },
        Sparks([Theme.Gold, Color.White], 12, 12) with { Drift = new(0, 12, 0), Life = (0.5f, 0.8f), Size = (1.1f, 1.9f) });

    /// <summary>A ball hits a brick.</summary>
    public static readonly Template AtkPS = Of(nameof(AtkPS), Flash(Fire[2], 2.6f), Sparks(Fire, 4, 14));

    /// <summary>
    /// Same shapes, counts and speeds as AtkPS; only the colours differ.
    /// </summary>
    public static readonly Template AtkPS_Star = Of(nameof(AtkPS_Star), Flash(Theme.Star, 2.6f), Sparks(Starlight, 4, 14));

    /// <summary>A brick bursts.</summary>
    public static readonly Template DestroyPS =
        Of(nameof(DestroyPS), Smoke(Dust, 4, 8), Debris([Theme.Orange, Theme.Gold, Theme.Cream], 8, 10));

    /// <summary>
    /// Has a ring where DestroyPS has smoke, and 12 shards instead of 8.
    /// </summary>
    public static readonly Template DestroyPS_Star =
        Of(nameof(DestroyPS_Star), Shockwave(Theme.Star, 11), Debris(Starlight, 12, 11));

    public static readonly Template PackageOpen = Of(nameof(PackageOpen), Smoke(Dust, 7, 9), Debris(Theme.Festive, 18, 10));

    /// <summary>Any effect as a template.</summary>
    public static Template Of(string name, params ParticleStyle[] layers) => new(name, node => node.Add(new Particles(layers)));

    /// <summary>
    /// A single particle, since Count stays 1. Size 2.6 grows from 1.56 to 2.86 in 0.13 s, and the
    /// spin also gives each flash a random starting angle.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size) =>
        new(Glyphs.Flash) { Colors = [color], Life = (0.13f, 0.13f), Size = (size, size), Growth = (0.6f, 1.1f), Spin = 60 };

    /// <summary>
    /// Size is the final size, as Growth ends at 1: a ring of 10 starts at 2. Fading begins after
    /// 0.09 s, a fifth of its life.
    /// </summary>
    public static ParticleStyle Shockwave(Color color, float size) => new(Glyphs.Ring)
    {
        Colors = [color],
        Life = (0.45f, 0.45f),
        Size = (size, size),
        Growth = (0.2f, 1),
        FadeFrom = 0.2f,
        Flat = true,
    };

    /// <summary>
    /// Drag keeps the spray tight: a spark at speed 14 that lives 0.4 s travels about 3.3 units
    /// instead of 5.6.
    /// </summary>
    public static ParticleStyle Sparks(Color[] colors, int count, float speed) => new(Glyphs.Spark)
    {
        Colors = colors,
        Count = count,
        Life = (0.2f, 0.4f),
        Size = (0.8f, 1.4f),
        Growth = (1, 0.3f),
        Speed = (speed / 2, speed),
        Drag = 3,
        Spin = 200,
    };

    /// <summary>
    /// The narrow speed range, from 70 % up, keeps the puffs spreading as a loose shell. Drag slows
    /// the upward drift along with the spread.
    /// </summary>
    public static ParticleStyle Smoke(Color[] colors, int count, float speed) => new(Glyphs.Puff)
    {
        Colors = colors,
        Count = count,
        Life = (0.4f, 0.65f),
        Size = (1.8f, 2.8f),
        Growth = (0.5f, 1.2f),
        Speed = (speed * 0.7f, speed),
        Drag = 3.5f,
        Drift = new(0, 3, 0),
        Spin = 70,
        FadeFrom = 0.35f,
    };

    /// <summary>
    /// Drift throws the shards up and gravity brings them back. Leaving aside a shard's own speed,
    /// it peaks about 2 units up after 0.31 s and is back at its starting height after 0.62 s.
    /// Without Drag or Growth, shards keep their sideways speed and their size.
    /// </summary>
    public static ParticleStyle Debris(Color[] colors, int count, float speed) => new(Glyphs.Shard)
    {
        Colors = colors,
        Count = count,
        Life = (0.5f, 0.8f),
        Size = (0.7f, 1.3f),
        Speed = (speed / 2, speed),
        Drift = new(0, 13, 0),
        Gravity = 42,
        Spin = 500,
        FadeFrom = 0.7f,
    };

    /// <summary>On the canvas: a shower of confetti, played whenever it is shown.</summary>
    public static Particles Confetti(this Node parent, float x, float y) =>
        parent.OnCanvas("Confetti", x, y, new ParticleStyle(Glyphs.Confetti)
        {
            Colors = Theme.Festive,
            Count = 70,
            Life = (1.6f, 2.6f),
            Size = (18, 32),
            Speed = (150, 1000),
            Drift = new(0, 420, 0),
            Drag = 2.4f,
            Gravity = 300,
            Spin = 520,
            FadeFrom = 0.75f,
        });

    /// <summary>On the canvas: a ring and a spray of sparks, played whenever it is shown.</summary>
    public static Particles Burst(this Node parent, float x, float y, Color color) => parent.OnCanvas("Burst", x, y,
        Shockwave(color, 440),
        Sparks([color, Color.White], 22, 900) with { Life = (0.5f, 0.9f), Size = (30, 64) });

    /// <summary>On the canvas: a steady glitter around a prize.</summary>
    public static Particles Twinkle(this Node parent, float x, float y, float radius) =>
        parent.OnCanvas("Twinkle", x, y, new ParticleStyle(Glyphs.Spark)
        {
            Colors = [Color.White, Fire[2]],
            Count = 8,
            Loop = true,
            Life = (0.9f, 1.2f),
            Size = (22, 46),
            Growth = (0, 1),
            FadeFrom = 0.4f,
            Scatter = new(radius, radius, 0),
            Drift = new(0, 20, 0),
        });

    /// <summary>
    /// Real time keeps these running while the game is paused. PlayOnShow keeps its default of
    /// true, so the effect replays whenever its node is enabled, with no call to Play.
    /// </summary>
    static Particles OnCanvas(this Node parent, string name, float x, float y, params ParticleStyle[] layers) =>
        parent.Child(name, new Vector3(x, y, 0)).Add(new Particles(layers) { Unscaled = true });
}
