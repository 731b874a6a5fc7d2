namespace Fortyard.Game;

/// <summary>The raw material of effects: gliding tones and coloured noise, each with a peak of about 1.</summary>
static class Synth
{
    const float HissCutOff = 6000;

    /// <summary>A sine that glides between two frequencies, with as much of its next two harmonics as <c>edge</c> asks.</summary>
    public static float[] Tone(float from, float to, Envelope envelope, float edge = 0)
    {
        var phase = 0f;
        return Shaped(envelope, progress =>
        {
            phase = (phase + Signal.RadiansPerSample(Signal.Glide(from, to, progress))) % MathF.Tau;
            return MathF.Sin(phase) + edge * (MathF.Sin(2 * phase) / 2 + MathF.Sin(3 * phase) / 3);
        });
    }

    /// <summary>A band of noise whose centre glides. It is seeded, so that a clip is the same on every run.</summary>
    public static float[] Noise(float from, float to, Envelope envelope, float resonance = 1.5f)
    {
        var random = new Random((int)(from + to));
        var colour = new Filter();
        var hiss = new Filter();
        var hissTuning = Filter.Tuning(HissCutOff);
        var samples = Shaped(envelope, progress =>
        {
            var band = colour.Next(random.NextSingle() * 2 - 1, Filter.Tuning(Signal.Glide(from, to, progress)), resonance).Band;
            return hiss.Next(band, hissTuning).Low;
        });
        Loudness.Scale(samples, 1 / Loudness.Peak(samples));
        return samples;
    }

    static float[] Shaped(Envelope envelope, Func<float, float> next)
    {
        var samples = new float[Signal.SamplesIn(envelope.Seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = next((float)i / samples.Length) * envelope.At(i * Signal.SecondsPerSample);
        return samples;
    }
}
