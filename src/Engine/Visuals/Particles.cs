/*
 * Stores nothing per particle: Play records only a start time and a seed, and Draw rebuilds the
 * whole picture from them each time. Draw finds which layers are running and gives each particle
 * its age and its own noise. DrawOne then pulls random values from that noise in a fixed order and
 * hands one billboard to the painter.
 */
namespace Fortyard.Engine;

/// <summary>
/// An effect in the world or on the canvas. Every particle is a function of the effect's age and seed, so it costs nothing
/// until it is drawn. Particles move with their node.
/// </summary>
public sealed class Particles(params ParticleStyle[] layers) : Visual
{
    /// <summary>
    /// Infinity makes the age negative infinity until Play is called, so Draw skips each layer.
    /// </summary>
    double started = double.PositiveInfinity;
    uint seed;

    public bool PlayOnShow { get; set; } = true;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool Unscaled { get; init; }

    double Now => Unscaled ? World.Timeline.Real : World.Timeline.Game;

    /// <summary>
    /// Takes the seed from DecorDice, so that playing an effect uses up no PlayDice rolls.
    /// </summary>
    public void Play() => (started, seed) = (Now, (uint)World.DecorDice.Range(0, int.MaxValue));

    protected internal override void OnEnable()
    {
        if (PlayOnShow)
            Play();
    }

    protected internal override void Draw(Painter painter)
    {
        var noise = seed;
        foreach (var layer in layers)
        {
            var age = Now - started - layer.Delay;
            // Mixed before the skip below, so a layer's look doesn't depend on whether earlier
            // layers are still running.
            noise = Mix(noise);
            if (age < 0 || (!layer.Loop && age > layer.Life.Max))
                continue;
            for (var i = 0u; i < layer.Count; i++)
            {
                // Looping particles start evenly staggered. With Count 8 and Life.Max 1.2,
                // particle 2 starts at 0.3 s; at layer age 3 its own age is 2.7, which gives 2
                // rebirths and 0.3 s into the current life. Each rebirth changes the noise, and
                // with it the path.
                var own = layer.Loop ? age - (double)layer.Life.Max * i / layer.Count : age;
                var rebirths = layer.Loop ? (uint)(Math.Max(own, 0) / layer.Life.Max) : 0;
                DrawOne(painter, layer, (float)(own - rebirths * (double)layer.Life.Max), Mix(Mix(noise + i) + rebirths));
            }
        }
    }

    /// <summary>
    /// Every draw advances the noise, so reordering or adding one changes all the values drawn
    /// after it.
    /// </summary>
    void DrawOne(Painter painter, ParticleStyle style, float age, uint noise)
    {
        // A looping particle that drew less than Life.Max stays invisible until its next rebirth.
        var life = age / Draw(ref noise, style.Life);
        if (life is < 0 or >= 1)
            return;

        var plane = painter.OnCanvas ? new Vector3(1, 1, 0) : style.Flat ? new Vector3(1, 0, 1) : Vector3.One;
        var velocity = (Spread(ref noise) * plane).Normalized() * Draw(ref noise, style.Speed) + style.Drift;
        // Distance per unit of velocity under exponential slowing: with Drag 3 it approaches a
        // third. Zero drag needs its own case to avoid dividing by zero.
        var glide = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var place = Spread(ref noise) * style.Scatter + velocity * glide - Vector3.UnitY * (style.Gravity * age * age / 2);

        var growth = float.Lerp(style.Growth.Start, style.Growth.End, Ease.OutQuad.At(life));
        var size = Draw(ref noise, style.Size) * growth * Node.Scale.X;
        var degrees = style.Spin == 0 ? 0 : Draw(ref noise, (0, 360)) + Draw(ref noise, (-style.Spin, style.Spin)) * age;
        var color = style.Colors[Mix(noise) % style.Colors.Length] * Color;
        // Full until FadeFrom, then linear to zero: with 0.5, a life of 0.75 gives 0.5.
        var fade = MathF.Min(1, (1 - life) / (1 - style.FadeFrom));
        painter.Billboard(
            style.Sprite, Node.ToWorld(place), new Vector2(size), float.DegreesToRadians(degrees),
            color.WithAlpha(color.A * fade), style.Flat);
    }

    static Vector3 Spread(ref uint noise) => new(Draw(ref noise, (-1, 1)), Draw(ref noise, (-1, 1)), Draw(ref noise, (-1, 1)));

    static float Draw(ref uint noise, (float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, (noise = Mix(noise)) / (float)uint.MaxValue);

    /// <summary>
    /// Each step is reversible, so different inputs give different outputs, and the added constant
    /// keeps zero from mapping to zero.
    /// </summary>
    static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D + 0x9E3779B9;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }
}
