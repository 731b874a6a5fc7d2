namespace Fortyard.Game;

/// <summary>Shows a boost's time on a label and a bar.</summary>
public sealed class CountdownView(Countdown countdown, Label remaining, Slider? bar) : Component
{
    const float SlideSeconds = 0.5f;

    /// <summary>Hidden while the boost is off.</summary>
    public Node? WhileOn { get; init; }

    protected override void OnEnable()
    {
        countdown.Changed += Refresh;
        bar?.Value = countdown.Remaining;
        Refresh();
    }

    protected override void OnDisable() => countdown.Changed -= Refresh;

    void Refresh()
    {
        remaining.Text = Timer.FormatTime(Math.Min(countdown.Remaining, Countdown.MostSeconds - 1));
        WhileOn?.SetShown(countdown.IsOn);
        bar?.Node.KillTweens();
        bar?.SlideTo(countdown.Remaining, SlideSeconds).Unscaled();
    }
}
