/*
 * Steers the voice it last started through World.Audio, which ignores calls about a voice that has
 * ended.
 */
namespace Fortyard.Engine;

/// <summary>Plays one clip at a time, and falls silent when its object is hidden.</summary>
public sealed class AudioSource : Component
{
    /// <summary>
    /// Stays set when a clip ends by itself; only Silence clears it.
    /// </summary>
    int? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (voice is { } playing)
                World.Audio.SetVolume(playing, value);
        }
    } = 1;

    public void Play()
    {
        // Comes before the null check, so Play without a Clip still stops the old voice.
        Silence();
        if (Clip is not null)
            voice = World.Audio.Play(Clip, Volume, Loop);
    }

    public void SetPaused(bool paused)
    {
        if (voice is { } playing)
            World.Audio.SetPaused(playing, paused);
    }

    protected internal override void OnDisable() => Silence();

    void Silence()
    {
        if (voice is { } playing)
            World.Audio.Stop(playing);
        voice = null;
    }
}
