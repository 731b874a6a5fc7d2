namespace Fortyard.Engine;

/// <summary>Where sound goes. A voice is one playing of a clip; calls about a voice that has ended do nothing.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice and returns its number.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void SetVolume(int voice, float volume);

    void SetPaused(int voice, bool paused);

    void Stop(int voice);
}
