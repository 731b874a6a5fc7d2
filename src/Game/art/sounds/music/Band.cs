/*
 * Turns the Score into one looping track: PlayForm walks the sections, playing each one's tunes
 * from its first bar and then accompanying it chord by chord. Play and Drum write into the shared
 * track at times from TimeOf. Both draw on one random generator with a fixed seed, so a
 * performance can be repeated, but an added note or a changed order of calls shifts the unevenness
 * of what follows.
 */
namespace Fortyard.Game;

/// <summary>Performs the <see cref="Score"/> on a looping track, with a little swing and a human unevenness.</summary>
sealed class Band
{
    const int StepsPerBar = 8;
    /// <summary>
    /// At 100 beats a minute a quaver lasts 60 / 100 / 2 = 0.3 s, so a bar lasts 2.4 s and the
    /// swing is 0.048 s.
    /// </summary>
    const float StepSeconds = 60 / Score.BeatsPerMinute / 2;
    const float BarSeconds = StepsPerBar * StepSeconds;
    const float SwingSeconds = 0.16f * StepSeconds;
    const float OffBeatTouch = 0.82f;
    const float Unevenness = 0.15f;
    const float LoosenessSeconds = 0.009f;
    const float BassGain = 0.62f, PluckGain = 0.28f, PadGain = 0.11f, ThumpGain = 0.5f, TapGain = 0.4f, ShakerGain = 0.26f;

    readonly Track track = new(Score.Form.Sum(section => section.Chords.Length) * BarSeconds, loops: true) { Room = 0.16f };
    readonly Random hands = new(1);
    readonly float[] thump = Synth.Tone(130, 45, Envelope.Hit(0.16f));
    readonly float[] tap = Synth.Noise(1500, 1100, Envelope.Hit(0.05f), resonance: 5);
    readonly float[] shaker = Synth.Noise(5000, 6500, new(Attack: 0.012f, Seconds: 0.08f));

    public static Track Perform() => new Band().PlayForm();

    Track PlayForm()
    {
        var bar = 0;
        foreach (var section in Score.Form)
        {
            // bar stands still here, so the section's tunes all start with its first chord.
            foreach (var (instrument, gain, notes) in section.Tunes)
                Play(instrument, notes, gain, bar);
            foreach (var chord in section.Chords)
                Accompany(section.Groove, chord, bar++);
        }
        return track;
    }

    void Accompany(Groove groove, Chord chord, int bar)
    {
        Play(Instrument.Bass, groove.Bass(chord), BassGain, bar);
        Play(Instrument.Pluck, groove.Pluck(chord), PluckGain, bar);
        if (groove.Pad)
            track.Play(Instrument.Pad, chord.Stack, BarSeconds, PadGain, TimeOf(bar, 0));
        Drum(thump, groove.Thump, ThumpGain, bar);
        Drum(tap, groove.Tap, TapGain, bar);
        Drum(shaker, groove.Shaker, ShakerGain, bar);
    }

    void Play(Instrument instrument, string notes, float gain, int bar)
    {
        foreach (var (step, steps, hertz) in Notation.Read(notes))
        {
            // Only the start is loosened; the length is measured from it, so the note still ends
            // on the grid.
            var start = TimeOf(bar, step) + LoosenessSeconds * hands.NextSingle();
            instrument.Play(track, start, hertz, TimeOf(bar, step + steps) - start, gain * Touch(step));
        }
    }

    void Drum(float[] sound, string hits, float gain, int bar)
    {
        for (var step = 0; step < hits.Length; step++)
        {
            if (hits[step] == 'x')
                track.Add(sound, gain * Touch(step), TimeOf(bar, step));
        }
    }

    float Touch(int step) => (IsOffBeat(step) ? OffBeatTouch : 1) * (1 - Unevenness * hands.NextSingle());

    /// <summary>
    /// Steps may run past the bar, as in tunes of eight bars; with an even number of steps to the
    /// bar, odd steps stay off the beat there too. Bar 2, step 3 gives 4.8 + 0.9 + 0.048 = 5.748 s.
    /// </summary>
    static float TimeOf(int bar, int step) => bar * BarSeconds + step * StepSeconds + (IsOffBeat(step) ? SwingSeconds : 0);

    static bool IsOffBeat(int step) => step % 2 == 1;
}
