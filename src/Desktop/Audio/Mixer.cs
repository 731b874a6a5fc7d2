using System.Threading;
using System.Threading.Tasks;

namespace Fortyard.Desktop;

/// <summary>Mixes the playing voices, thinning them out so that a yard full of firing tanks neither clips nor drones.</summary>
sealed class Mixer : IAudioOutput
{
    public const int MostVoicesPerClip = 4;
    public const int MostVoices = 24;
    public const float RetriggerSeconds = 0.06f;

    const int NoVoice = 0;

    /// <summary>Above this level the mix is bent softly toward full scale instead of being cut off at it.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<AudioClip, Task<float[]>> synthesised = [];
    int lastNumber;

    /// <summary>Starts synthesising a clip in the background, unless that has been done before.</summary>
    public Task<float[]> Prepare(AudioClip clip)
    {
        if (!synthesised.TryGetValue(clip, out var samples))
            synthesised[clip] = samples = Task.Run(() => clip.Samples);
        return samples;
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var samples = Prepare(clip);
        lock (gate)
        {
            if (!loop && !MakeRoomFor(clip))
                return NoVoice;

            voices.Add(new(++lastNumber, clip, samples, volume, loop));
            return lastNumber;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (gate)
            Find(voice)?.Volume = volume;
    }

    public void SetPaused(int voice, bool paused)
    {
        lock (gate)
            Find(voice)?.IsPaused = paused;
    }

    public void Stop(int voice)
    {
        lock (gate)
            Find(voice)?.IsStopping = true;
    }

    /// <summary>Writes the next stretch of sound. The sound device calls this on a thread of its own.</summary>
    public void Mix(Span<float> mix)
    {
        mix.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(mix))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in mix)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    Voice? Find(int number)
    {
        foreach (var voice in voices)
        {
            if (voice.Number == number)
                return voice;
        }

        return null;
    }

    /// <summary>Refuses a clip that has only just started; otherwise the oldest voice gives way if need be.</summary>
    bool MakeRoomFor(AudioClip clip)
    {
        Voice? oldest = null, oldestOfClip = null;
        var (count, countOfClip) = (0, 0);
        foreach (var voice in voices)
        {
            if (voice.Loops || voice.IsStopping)
                continue;

            oldest ??= voice;
            count++;
            if (voice.Clip != clip)
                continue;
            if (voice.SecondsPlayed < RetriggerSeconds)
                return false;

            oldestOfClip ??= voice;
            countOfClip++;
        }

        (countOfClip >= MostVoicesPerClip ? oldestOfClip : count >= MostVoices ? oldest : null)?.IsStopping = true;
        return true;
    }
}
