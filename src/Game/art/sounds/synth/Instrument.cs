namespace Fortyard.Game;

/// <summary>A voice made of four sine partials, each dying away at its own pace. Sines cannot alias.</summary>
/// <param name="Ratios">The partials' frequencies, as multiples of the note's.</param>
/// <param name="Decays">The seconds in which each partial falls to about a third.</param>
/// <param name="Release">The seconds for which a note rings on once it is let go.</param>
sealed record Instrument(Vector4 Ratios, Vector4 Levels, Vector4 Decays, float Attack, float Release)
{
    const float HighestPartial = 10_000;

    public static readonly Instrument Mallet = new(
        Ratios: new(1, 2, 4, 9.2f), Levels: new(1, 0.1f, 0.3f, 0.06f), Decays: new(0.3f, 0.2f, 0.06f, 0.012f),
        Attack: 0.003f, Release: 0.35f);

    public static readonly Instrument Bell = new(
        Ratios: new(1, 2, 3.01f, 5.4f), Levels: new(1, 0.25f, 0.12f, 0.06f), Decays: new(0.5f, 0.3f, 0.15f, 0.05f),
        Attack: 0.002f, Release: 0.8f);

    public static readonly Instrument Coin = new(
        Ratios: new(1, 1.004f, 2.76f, 4.1f), Levels: new(1, 0.4f, 0.25f, 0.1f), Decays: new(0.07f, 0.1f, 0.03f, 0.02f),
        Attack: 0.001f, Release: 0.2f);

    public static readonly Instrument Block = new(
        Ratios: new(1, 1.6f, 2.6f, 4.2f), Levels: new(1, 0.4f, 0.3f, 0.1f), Decays: new(0.018f, 0.01f, 0.007f, 0.004f),
        Attack: 0.001f, Release: 0.06f);

    public static readonly Instrument Pluck = new(
        Ratios: new(1, 2, 3, 5), Levels: new(1, 0.5f, 0.3f, 0.12f), Decays: new(0.4f, 0.22f, 0.12f, 0.05f),
        Attack: 0.004f, Release: 0.15f);

    /// <summary>Rich in low harmonics, which is all that small speakers pass on.</summary>
    public static readonly Instrument Bass = new(
        Ratios: new(1, 2, 3, 4), Levels: new(1, 0.6f, 0.25f, 0.1f), Decays: new(0.7f, 0.4f, 0.22f, 0.1f),
        Attack: 0.008f, Release: 0.08f);

    public static readonly Instrument Flute = new(
        Ratios: new(1, 1.005f, 2, 3), Levels: new(1, 0.15f, 0.22f, 0.09f), Decays: new(2.2f, 4, 1.5f, 0.8f),
        Attack: 0.05f, Release: 0.14f);

    public static readonly Instrument Horn = new(
        Ratios: new(1, 2, 3, 4), Levels: new(1, 0.7f, 0.45f, 0.22f), Decays: new(1.2f, 0.9f, 0.6f, 0.4f),
        Attack: 0.025f, Release: 0.12f);

    public static readonly Instrument Pad = new(
        Ratios: new(1, 1.003f, 1.997f, 3), Levels: new(1, 0.4f, 0.25f, 0.06f), Decays: new(4, 4, 3, 2),
        Attack: 0.35f, Release: 0.5f);

    /// <summary>Adds one note to a track. Each partial is a point that spirals inwards, which saves a sine per sample.</summary>
    public void Play(Track track, float at, float hertz, float seconds, float gain)
    {
        var (sin, cos) = Vector4.SinCos(Ratios * Signal.RadiansPerSample(hertz));
        var shrink = Vector4.Exp(new Vector4(-Signal.SecondsPerSample) / Decays);
        (sin, cos) = (sin * shrink, cos * shrink);

        var x = Vector4.ConditionalSelect(Vector4.LessThan(Ratios * hertz, new(HighestPartial)), Levels * gain, Vector4.Zero);
        var y = Vector4.Zero;
        var start = Signal.SamplesIn(at);
        var length = Signal.SamplesIn(seconds + Release);
        var rise = Signal.SecondsPerSample / Attack;
        var fall = Signal.SecondsPerSample / Release;
        for (var i = 0; i < length; i++)
        {
            track.Mix(start + i, Vector4.Sum(y) * Signal.Fade(i * rise) * Signal.Fade((length - i) * fall));
            (x, y) = (x * cos - y * sin + new Vector4(Signal.Whisper), x * sin + y * cos);
        }
    }
}
