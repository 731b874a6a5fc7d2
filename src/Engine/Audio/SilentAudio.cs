namespace Fortyard.Engine;

/// <summary>The output of a machine without sound.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public int Play(AudioClip clip, float volume, bool loop) => 0;

    public void SetVolume(int voice, float volume) { }

    public void SetPaused(int voice, bool paused) { }

    public void Stop(int voice) { }
}
