namespace Fortyard.Game;

/// <summary>The tape a sound is layered on. On a looping track, whatever rings past the end is heard at the start.</summary>
sealed class Track(float seconds, bool loops = false)
{
    const float RumbleCutOff = 35;
    const float FadeOutShare = 0.2f;
    const float LoopRunUpSeconds = 3;

    readonly float[] samples = new float[Signal.SamplesIn(seconds)];

    /// <summary>How much reverb is added, from 0 for none.</summary>
    public float Room { get; init; }

    public void Mix(int index, float sample)
    {
        if (index < samples.Length)
            samples[index] += sample;
        else if (loops)
            samples[index - samples.Length] += sample;
    }

    public Track Add(float[] sound, float gain = 1, float at = 0)
    {
        var start = Signal.SamplesIn(at);
        for (var i = 0; i < sound.Length; i++)
            Mix(start + i, sound[i] * gain);
        return this;
    }

    /// <summary>Plays notes written in <see cref="Notation"/>, one every <c>step</c> seconds.</summary>
    public Track Play(Instrument instrument, string notes, float step, float gain = 1, float at = 0)
    {
        foreach (var note in Notation.Read(notes))
            instrument.Play(this, at + note.Step * step, note.Hertz, note.Steps * step, gain);
        return this;
    }

    /// <summary>Adds the room, removes rumble and sets the loudness. It works in place, so it is the last thing done.</summary>
    public float[] Master(float decibels)
    {
        var reverb = new Reverb();
        var rumble = new Filter();
        var tuning = Filter.Tuning(RumbleCutOff);
        float Polish(float dry) => rumble.Next(dry + Room * reverb.Next(dry), tuning).High;

        // A loop starts in a room that still rings with its own ending.
        if (loops)
        {
            foreach (var sample in samples.AsSpan(^Signal.SamplesIn(LoopRunUpSeconds)))
                Polish(sample);
        }
        foreach (ref var sample in samples.AsSpan())
            sample = Polish(sample);
        if (!loops)
            FadeOut();
        Loudness.Normalise(samples, decibels);
        return samples;
    }

    void FadeOut()
    {
        var length = samples.Length * FadeOutShare;
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= Signal.Fade(i / length);
    }
}
