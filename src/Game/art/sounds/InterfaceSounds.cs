/*
 * Makes the clips for buttons, drawers, coins and the prize wheel, each on a new Track and with no
 * state between calls. Wheel works out the time, pitch and gain of its ticks in a loop, while the
 * others place their layers at fixed times.
 */
using static Fortyard.Game.Envelope;
using static Fortyard.Game.Instrument;
using static Fortyard.Game.Synth;

namespace Fortyard.Game;

/// <summary>The sounds of things the player touches: wood, bubbles, paper and coins.</summary>
static class InterfaceSounds
{
    public static Track Button() => new Track(0.09f).Add(Tone(480, 1050, Hit(0.07f))).Play(Block, "G5", 0.01f, 0.5f);

    public static Track Tick() => new Track(0.07f).Play(Block, "C6", 0.01f);

    public static Track Drawer() => new Track(0.35f)
        .Add(Noise(600, 2200, Swell(0.16f)), 0.4f)
        .Play(Block, "E5 A5", 0.07f, at: 0.05f);

    /// <summary>
    /// Swell(0.18f) peaks at 0.6 × 0.18 = 0.108 s, so the thud and the knocks at 0.14 s land just
    /// after the whoosh has begun to die.
    /// </summary>
    public static Track Bin() => new Track(0.45f)
        .Add(Noise(2000, 400, Swell(0.18f)), 0.5f)
        .Add(Tone(260, 100, Hit(0.18f), edge: 0.5f), at: 0.14f)
        .Play(Block, "A4 - E4 C4", 0.055f, 0.7f, at: 0.14f);

    public static Track Crate() => new Track(0.7f) { Room = 0.12f }
        .Add(Noise(1500, 600, Hit(0.1f)), 0.7f)
        .Play(Block, "G4 D5", 0.035f)
        .Add(Tone(260, 1100, Hit(0.13f)), 0.9f, at: 0.04f)
        .Play(Mallet, "A5 D6", 0.06f, 0.3f, at: 0.12f);

    public static Track Coins() => new Track(0.5f) { Room = 0.1f }.Play(Coin, "A6 E6 G6 C7", 0.045f);

    public static Track SunCoin() => new Track(0.3f) { Room = 0.08f }
        .Add(Tone(520, 1050, Hit(0.06f)), 0.7f)
        .Play(Coin, "C6+G6", 0.03f, 0.5f, at: 0.025f);

    public static Track WhooshAway() => new Track(1) { Room = 0.15f }
        .Add(Noise(350, 3200, Swell(0.9f), resonance: 3))
        .Add(Tone(196, 1568, Swell(0.9f), edge: 0.3f), 0.25f);

    /// <summary>One tick for each peg that passes the pointer, while the wheel slows as an out-quad tween does.</summary>
    public static Track Wheel()
    {
        const float SpinSeconds = 3;
        const int Pegs = 36;
        const float FirstPeg = 0.8f;

        var track = new Track(SpinSeconds) { Room = 0.05f };
        // From 0.8 in steps of one, peg ends at 35.8, which gives 36 ticks and keeps the number
        // under the root above zero.
        for (var peg = FirstPeg; peg < Pegs; peg++)
        {
            // At time share t an out-quad tween has covered 1 - (1 - t)² of its way, so this root
            // is 1 - t, the speed relative to the start. Peg 0.8 gives 0.989 and a tick at 0.03 s;
            // peg 35.8 gives 0.075 and a tick at 2.78 s.
            var speed = MathF.Sqrt(1 - peg / Pegs);
            var hertz = Signal.Glide(Notation.Hertz("G5"), Notation.Hertz("E6"), speed);

            // Ticks crowd together at speed, so each is softer then.
            Block.Play(track, at: SpinSeconds * (1 - speed), hertz, seconds: 0, gain: 1 - speed / 2);
        }
        return track;
    }
}
