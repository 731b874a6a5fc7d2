namespace Fortyard.Game;

/// <summary>Levels clips by how loud they seem, which their peaks say little about.</summary>
static class Loudness
{
    const float WindowSeconds = 0.1f;
    const float BassCutOff = 120;
    const float HighestPeak = 0.8f;

    /// <summary>Brings the loudest moment to a level in decibels, or as near as the peaks allow.</summary>
    public static void Normalise(Span<float> samples, float decibels) =>
        Scale(samples, MathF.Min(MathF.Pow(10, decibels / 20) / LoudestMoment(samples), HighestPeak / Peak(samples)));

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>The highest running RMS, leaving out the deep bass that the ear hardly counts.</summary>
    static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        const float Smoothing = Signal.SecondsPerSample / WindowSeconds;
        var filter = new Filter();
        var tuning = Filter.Tuning(BassCutOff);
        float power = 0, highest = 0;
        foreach (var sample in samples)
        {
            var heard = filter.Next(sample, tuning).High;
            power += (heard * heard + Signal.Whisper - power) * Smoothing;
            highest = MathF.Max(highest, power);
        }
        return MathF.Sqrt(highest);
    }
}
