using System.Threading.Tasks;

namespace Fortyard.Desktop;

/// <summary>One playing of a clip. It is silent until the clip has been synthesised.</summary>
sealed class Voice(int number, AudioClip clip, Task<float[]> samples, float volume, bool loop)
{
    /// <summary>Loudness slides over ten milliseconds, because a jump would be heard as a click.</summary>
    const float GainStep = 100f / AudioClip.SampleRate;

    float gain = volume;
    int position;

    public int Number => number;

    public AudioClip Clip => clip;

    public bool Loops => loop;

    public float Volume { get; set; } = volume;

    public bool IsPaused { get; set; }

    public bool IsStopping { get; set; }

    public float SecondsPlayed => (float)position / AudioClip.SampleRate;

    /// <summary>Adds the next stretch of sound to the mix, and tells whether any is left.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!samples.IsCompletedSuccessfully)
            return !samples.IsCompleted && !IsStopping;

        var sound = samples.Result;
        var isHalting = IsPaused || IsStopping;
        for (var i = 0; i < mix.Length && position < sound.Length; i++)
        {
            gain += Math.Clamp((isHalting ? 0 : Volume) - gain, -GainStep, GainStep);
            if (isHalting && gain == 0)
                return !IsStopping;

            mix[i] += sound[position++] * gain;
            if (loop && position == sound.Length)
                position = 0;
        }

        return position < sound.Length;
    }
}
