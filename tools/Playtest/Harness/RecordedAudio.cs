/*
 * Counts plays per clip and hands out voice numbers in place of real sound. The latest looping
 * voice counts as the music, and volume or pause calls for other voices change nothing.
 */
namespace Fortyard.Playtest;

/// <summary>Remembers what would have been heard.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    readonly Dictionary<AudioClip, int> plays = [];
    int voices;
    int musicVoice;

    public float MusicVolume { get; private set; }

    public bool IsMusicPaused { get; private set; }

    public int TimesPlayed(AudioClip clip) => plays.GetValueOrDefault(clip);

    public int Play(AudioClip clip, float volume, bool loop)
    {
        plays[clip] = TimesPlayed(clip) + 1;
        voices++;
        // Voices number from 1, so the initial musicVoice of 0 matches none of them.
        if (loop)
            (musicVoice, MusicVolume, IsMusicPaused) = (voices, volume, false);
        return voices;
    }

    public void SetVolume(int voice, float volume) => MusicVolume = voice == musicVoice ? volume : MusicVolume;

    public void SetPaused(int voice, bool paused) => IsMusicPaused = voice == musicVoice ? paused : IsMusicPaused;

    public void Stop(int voice) { }
}
