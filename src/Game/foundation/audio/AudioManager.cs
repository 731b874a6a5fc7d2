namespace Fortyard.Game;

/// <summary>The scene's music and its one-shot sounds.</summary>
public sealed class AudioManager : SceneSingle<AudioManager>
{
    /// <summary>No one-shot sound is longer.</summary>
    const float ReleaseSeconds = 3;

    const float LeastGapSeconds = 0.09f;

    static readonly Template audioSource = new("AudioSource", node => node.Add(new AudioSource()));

    readonly Dictionary<AudioClip, double> quietUntil = [];
    bool pause;

    public required AudioSource bgSource { get; init; }

    /// <summary>Plays a sound of <see cref="Sounds"/> by its name.</summary>
    public Node? PlayAudio(string name) => PlayAudio(Sounds.Named(name));

    /// <summary>Plays a sound, and gives the pooled object that plays it, for <see cref="StopAudio"/>.</summary>
    public Node? PlayAudio(AudioClip? clip)
    {
        if (pause || clip is null || !Saved.AudioSwitch.Value)
            return null;
        var node = Pool.Take(audioSource, Node.Position, Node);
        var source = node.Get<AudioSource>()!;
        source.Clip = clip;
        source.Play();
        Pool.ReturnAfter(node, ReleaseSeconds);
        return node;
    }

    /// <summary>Plays a sound unless it has only just been played: fifteen guns at once would be a roar.</summary>
    public void PlayThinned(AudioClip clip)
    {
        if (Time.RealNow < quietUntil.GetValueOrDefault(clip))
            return;
        quietUntil[clip] = Time.RealNow + LeastGapSeconds;
        PlayAudio(clip);
    }

    /// <summary>Cuts a sound short, unless its object has gone on to play another by now.</summary>
    public static void StopAudio(Node? playing, AudioClip clip)
    {
        if (playing?.Get<AudioSource>()?.Clip == clip)
            Pool.Return(playing);
    }

    public void PauseSound(bool paused)
    {
        pause = paused;
        bgSource.SetPaused(paused);
    }

    public void StopMusic(bool stoped) => bgSource.Volume = stoped ? 0 : 1;

    protected override void Awake()
    {
        StopMusic(!Saved.Taptic.Value);
        bgSource.Play();
    }
}
