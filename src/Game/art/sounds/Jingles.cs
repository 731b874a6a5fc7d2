/*
 * Composes the longer musical clips by writing a line of notes for each instrument and laying the
 * lines over one another on a new Track. Where lines share a step length and a start, a note's
 * place in its string decides what it sounds together with. Each track outlasts the steps of its
 * lines, which leaves time for the last notes to ring.
 */
using static Fortyard.Game.Envelope;
using static Fortyard.Game.Instrument;
using static Fortyard.Game.Synth;

namespace Fortyard.Game;

/// <summary>Short tunes for good and bad news. All keep to the notes of C major, so they chime with the music.</summary>
static class Jingles
{
    public static Track Merge() => new Track(0.7f) { Room = 0.14f }
        .Add(Tone(262, 784, Hit(0.1f)), 0.9f)
        .Play(Mallet, "G5 D6 E6", 0.055f, 0.6f, at: 0.03f)
        .Play(Bell, "C6", 0.1f, 0.25f, at: 0.14f);

    /// <summary>A run that climbs while the two tanks close in, then the fanfare for the new one.</summary>
    public static Track NewTank()
    {
        // The run has 15 notes of Reveal / 15 each, so it ends just as the fanfare starts; adding
        // or removing a note means changing the 15 too. The noise peaks at the same moment and
        // dies in the next 0.4 s.
        const float Reveal = 1.3f;
        // The fanfare's 12 steps take 1.32 s and end at 2.62 s of the track's 2.95 s.
        const float Step = 0.11f;
        return new Track(2.95f) { Room = 0.22f }
            .Play(Mallet, "G4 A4 D5 A4 D5 E5 D5 E5 G5 E5 G5 A5 G5 A5 B5", Reveal / 15, 0.5f)
            .Add(Noise(500, 3500, new(Attack: Reveal, Seconds: Reveal + 0.4f)), 0.3f)
            .Play(Horn, "E5+G5 . C5+E5 F5+A5 . D5+B5 E5+C6 . . . . .", Step, 0.4f, Reveal)
            .Play(Bass, "C3 . . F3 . G3 C3 . . . . .", Step, 0.6f, Reveal)
            .Play(Bell, "C6 - - - - - G6 E6 D7 C7", Step, 0.3f, Reveal);
    }

    public static Track Reward() => new Track(1.1f) { Room = 0.2f }
        .Play(Mallet, "E5 A5 G5 C6+E5", 0.075f)
        .Play(Bell, "- - - E6 G6", 0.075f, 0.4f);

    public static Track WheelPrize() => new Track(1.7f) { Room = 0.22f }
        .Play(Mallet, "A5 G5 A5 D6 - C6+E6 . .", 0.09f, 0.8f)
        .Play(Horn, "F4+C5 . . G4+D5 . G4+E5 . . . .", 0.09f, 0.3f)
        .Play(Bell, "G6 C7 A6 C7", 0.07f, 0.2f, at: 0.55f);

    /// <summary>
    /// The swell peaks at 0.6 × 0.4 = 0.24 s, just when the plucked chord sounds after four steps
    /// of 0.06 s.
    /// </summary>
    public static Track Upgrade() => new Track(1.1f) { Room = 0.18f }
        .Add(Noise(700, 3000, Swell(0.4f), resonance: 3), 0.6f)
        .Play(Pluck, "D4 G4 A4 D5 G5+C5 . .", 0.06f)
        .Play(Bell, "G6", 0.1f, 0.4f, at: 0.26f);

    /// <summary>
    /// Eight plucks of 0.06 s take 0.48 s, and the horn comes in right there.
    /// </summary>
    public static Track Boost() => new Track(1.4f) { Room = 0.18f }
        .Add(Noise(2600, 450, new(Attack: 0.15f, Seconds: 1), resonance: 2.5f))
        .Play(Pluck, "C4 G4 D4 A4 E4 C5 G4 D5", 0.06f, 0.4f)
        .Play(Horn, "C5+G5", 0.4f, 0.3f, at: 0.48f);

    /// <summary>Two grunts and a rattle of the coins inside.</summary>
    public static Track PiggyOpens() => new Track(1) { Room = 0.1f }
        .Add(Tone(220, 370, new(Attack: 0.03f, Seconds: 0.16f), edge: 1.6f))
        .Add(Tone(260, 480, new(Attack: 0.03f, Seconds: 0.2f), edge: 1.6f), at: 0.16f)
        .Play(Coin, "E6 A6 - G6 D6 G6", 0.05f, 0.3f, at: 0.36f);

    public static Track PiggyPays() => new Track(1.6f) { Room = 0.18f }
        .Add(Noise(2400, 900, Hit(0.12f)))
        .Play(Mallet, "C5+G5 . . D5+A5 . . E5+C6 . .", 0.05f, 0.6f)
        .Play(Coin, "G6 C7 E6 A6 D7 G6 E6 C7 - A6 D6 - G6 - - C7", 0.048f, 0.45f, at: 0.05f);

    /// <summary>Heavy footsteps under a horn that means more mischief than menace.</summary>
    public static Track BossArrives()
    {
        const float Step = 0.16f;
        // Synthesised once and mixed in three times. Steps 0, 4 and 8, or 0, 0.64 and 1.28 s, are
        // places where the horn strikes a chord, and each stomp is over in 0.4 s, before the next.
        var stomp = Tone(150, 50, Hit(0.4f), edge: 0.6f);
        return new Track(2.2f) { Room = 0.2f }
            .Play(Horn, "A3+E4 . - A3+C4 B3+F4 . - B3+D4 A3+E4+A2 . . .", Step, 0.4f)
            .Add(stomp)
            .Add(stomp, at: 4 * Step)
            .Add(stomp, at: 8 * Step);
    }

    public static Track Defeat() => new Track(2.1f) { Room = 0.22f }
        .Play(Flute, "E5 . C5 D5 . B4 A4 . . . .", 0.14f, 0.7f)
        .Play(Pluck, "F3+A3 . . E3+G3 . . A2+E3+C4 . . . .", 0.14f, 0.45f);
}
