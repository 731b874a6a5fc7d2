/*
 * Synthesises the short clips of combat by laying sweeping tones, noise and a few instrument notes
 * over one another on a new Track. Sounds takes these methods as recorders, and they keep no state
 * between calls. The gains balance the layers within one clip, while Sounds.Clip sets the finished
 * clip's loudness with Master. The three explosions share Blast, which derives its layers from a
 * length and a pitch.
 */
using static Fortyard.Game.Envelope;
using static Fortyard.Game.Instrument;
using static Fortyard.Game.Synth;

namespace Fortyard.Game;

/// <summary>Corks, pops and puffs. Most are heard many times a second, so they are short, round and free of hiss.</summary>
static class BattleSounds
{
    public static Track Shot() => new Track(0.11f)
        .Add(Tone(440, 130, Hit(0.1f), edge: 0.25f))
        .Add(Noise(1300, 600, Hit(0.04f)), 0.35f);

    public static Track QuickShot() => new Track(0.07f)
        .Add(Tone(620, 240, Hit(0.06f)))
        .Add(Noise(1500, 900, Hit(0.025f)), 0.25f);

    public static Track Tracer() => new Track(0.08f)
        .Add(Tone(760, 220, Hit(0.07f), edge: 0.2f))
        .Add(Noise(1700, 700, Hit(0.04f)), 0.4f);

    /// <summary>
    /// The two tones lie 40 hertz apart at first and 20 at the end, so they beat against each
    /// other; at equal pitch that shimmer would be gone.
    /// </summary>
    public static Track Laser() => new Track(0.15f)
        .Add(Tone(1175, 330, new(Attack: 0.008f, Seconds: 0.14f)))
        .Add(Tone(1215, 350, new(Attack: 0.015f, Seconds: 0.14f)), 0.45f);

    public static Track Shell() => new Track(0.16f)
        .Add(Tone(170, 420, Hit(0.13f), edge: 0.35f))
        .Add(Noise(450, 900, Hit(0.09f), resonance: 3), 0.5f);

    public static Track ShellBlast() => Blast(seconds: 0.28f, hertz: 200);

    public static Track Explosion() => Blast(seconds: 0.8f, hertz: 160).Play(Block, "E5 - A4 C5 - - G4", 0.05f, 0.15f, at: 0.15f);

    public static Track PepperBlast() => Blast(seconds: 1.2f, hertz: 140)
        .Add(Noise(3200, 1400, new(Attack: 0.12f, Seconds: 1)), 0.25f)
        .Play(Block, "C6 - G5 E6 - - A5 - D6", 0.055f, 0.14f, at: 0.2f);

    public static Track Knock() => new Track(0.1f).Play(Block, "E5", 0.02f).Add(Tone(300, 180, Hit(0.06f)), 0.5f);

    public static Track Clink() => new Track(0.16f).Play(Coin, "A5", 0.01f, 0.4f).Play(Block, "A4", 0.02f);

    public static Track Brick() => new Track(0.17f)
        .Add(Noise(1400, 500, Hit(0.11f)), 0.7f)
        .Play(Block, "C5", 0.02f)
        .Play(Block, "G5 E5", 0.03f, 0.35f, at: 0.03f);

    /// <summary>
    /// A rising blip, overlapped from 0.035 s by a falling one that ends at 0.035 + 0.11 = 0.145 s,
    /// just inside the track's 0.15 s.
    /// </summary>
    public static Track ZombieDown() => new Track(0.15f)
        .Add(Tone(240, 640, Hit(0.07f)))
        .Add(Tone(420, 170, new(Attack: 0.015f, Seconds: 0.11f), edge: 0.4f), 0.6f, at: 0.035f);

    public static Track EliteDown() => new Track(0.4f)
        .Add(Tone(170, 480, Hit(0.1f)))
        .Add(Tone(350, 110, new(Attack: 0.03f, Seconds: 0.3f), edge: 0.8f), 0.7f, at: 0.05f)
        .Add(Noise(900, 300, Hit(0.2f)), 0.4f);

    /// <summary>A groan like a balloon going down, the fall, and a twinkle for the winner.</summary>
    public static Track BossDown() => new Track(1.7f) { Room = 0.15f }
        .Add(Tone(330, 80, new(Attack: 0.04f, Seconds: 0.9f), edge: 1), 0.6f)
        .Add(Tone(342, 86, new(Attack: 0.04f, Seconds: 0.9f), edge: 1), 0.3f)
        .Add(Tone(170, 50, Hit(0.45f), edge: 0.5f), at: 0.45f)
        .Add(Noise(700, 120, Hit(0.6f)), at: 0.45f)
        .Play(Bell, "G5 D6 C6+E6", 0.08f, 0.16f, at: 0.65f);

    public static Track Sweep() => new Track(0.9f) { Room = 0.15f }
        .Add(Noise(2600, 300, new(Attack: 0.2f, Seconds: 0.8f), resonance: 2.5f))
        .Play(Mallet, "A6 G6 E6 D6 C6 A5 G5", 0.045f, 0.16f, at: 0.08f);

    /// <summary>
    /// Scales all layers together. With 0.8 s and 160 hertz, the body falls from 160 to 40 hertz in
    /// 0.56 s, a rumble of noise from 800 to 80 lasts the full 0.8 s, and a crack from 1440 to 480
    /// is over in 0.16 s.
    /// </summary>
    static Track Blast(float seconds, float hertz) => new Track(seconds) { Room = 0.1f }
        .Add(Tone(hertz, hertz / 4, Hit(seconds * 0.7f), edge: 0.5f), 0.7f)
        .Add(Noise(hertz * 5, hertz / 2, Hit(seconds), resonance: 1))
        .Add(Noise(hertz * 9, hertz * 3, Hit(seconds / 5)), 0.4f);
}
