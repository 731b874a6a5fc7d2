namespace Fortyard.Game;

/// <summary>A highlight ring that keeps closing in while it is shown.</summary>
public sealed class TargetLight : Component
{
    const float WidestScale = 3.7f;
    const float NarrowestScale = 2.3f;
    const float PulseSeconds = 0.7f;

    protected override void OnEnable() => Node.ScaleTo(NarrowestScale, PulseSeconds).Eased(Ease.Linear).Looped(Loop.Restart);

    protected override void OnDisable()
    {
        Node.KillTweens();
        Node.Scaled(WidestScale);
    }
}
