namespace Fortyard.Game;

/// <summary>How a sound swells and dies. It starts and ends in silence.</summary>
readonly record struct Envelope(float Attack, float Seconds)
{
    /// <summary>Sets in at once, though softly enough not to click.</summary>
    public static Envelope Hit(float seconds) => new(0.003f, seconds);

    public static Envelope Swell(float seconds) => new(seconds * 0.6f, seconds);

    public float At(float time)
    {
        if (time < Attack)
            return Signal.Fade(time / Attack);
        var left = (Seconds - time) / (Seconds - Attack);
        return left * left * left;
    }
}
