namespace Fortyard.Game;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
struct Filter
{
    float bandState, lowState;

    /// <summary>The coefficient for a cut-off frequency; worth keeping while the frequency stands still.</summary>
    public static float Tuning(float hertz) => MathF.Tan(Signal.RadiansPerSample(hertz) / 2);

    public (float Low, float Band, float High) Next(float input, float tuning, float resonance = 0.707f)
    {
        var damping = 1 / resonance;
        var high = (input + Signal.Whisper - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
        var band = bandState + tuning * high;
        var low = lowState + tuning * band;
        bandState = band + tuning * high;
        lowState = low + tuning * band;
        return (low, band, high);
    }
}
