namespace Fortyard.Game;

public static class Warnings
{
    const float PeakOpacity = 0.49f;

    /// <summary>Fades a warning in and out on real time, taking that long each way, and destroys it.</summary>
    public static void FlashOnce(this Node warning, float seconds)
    {
        warning.Opacity = 0;
        warning.FadeTo(PeakOpacity, seconds).Unscaled()
            .OnComplete(() => warning.FadeTo(0, seconds).Unscaled().OnComplete(warning.Destroy));
    }
}
