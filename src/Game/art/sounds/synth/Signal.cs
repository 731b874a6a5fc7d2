namespace Fortyard.Game;

/// <summary>The arithmetic that every part of the synthesiser shares.</summary>
static class Signal
{
    public const float SecondsPerSample = 1f / AudioClip.SampleRate;

    /// <summary>Added inside feedback loops: a value left to die away turns denormal, which is many times slower.</summary>
    public const float Whisper = 1e-18f;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    public static float RadiansPerSample(float hertz) => MathF.Tau * hertz * SecondsPerSample;

    /// <summary>A click-free rise from 0 to 1, flat before and after.</summary>
    public static float Fade(float progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);

    /// <summary>A frequency on the way between two others, moving evenly to the ear.</summary>
    public static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}
