namespace Fortyard.Game;

/// <summary>Short messages that come and go by themselves, also while the game is paused.</summary>
public sealed class TipPop : SceneSingle<TipPop>
{
    public const int NotEnoughStars = 1;
    public const int NoAd = 2;

    const float FadeSeconds = 0.2f;
    const float HoldSeconds = 0.5f;

    /// <summary>A toast that went as soon as it had grown could not be read.</summary>
    const float LingerSeconds = 0.7f;

    public required Node fullTip { get; init; }

    /// <summary>Toasts a text in the middle of the screen.</summary>
    public static void GenerateTip(string str, float time) => Grow(ToastLayout.Text(str), 1.1f, time);

    /// <summary>Toasts a text low on the screen, near the controls that it is about.</summary>
    public static void GenerateLowTip(string str, float time) => Grow(ToastLayout.LowText(str).Scaled(0.5f), 0.6f, time);

    public static void GenerateStarTip(int type)
    {
        if (type is not (NotEnoughStars or NoAd))
            return;
        var tip = type == NoAd ? ToastLayout.AdTip() : ToastLayout.StarTip();
        tip.Opacity = 0;
        tip.FadeTo(1, FadeSeconds).Unscaled().OnComplete(() => Dismiss(tip, HoldSeconds));
    }

    public void ShowFull() => fullTip.Show();

    static void Grow(Node tip, float scale, float seconds) =>
        tip.ScaleTo(scale, seconds).Unscaled().OnComplete(() => Dismiss(tip, LingerSeconds));

    static void Dismiss(Node tip, float delay) => tip.FadeTo(0, FadeSeconds).Delayed(delay).Unscaled().OnComplete(tip.Destroy);
}
