/*
 * A tap swells the target to 1.1 times its resting scale, then shrinks it back, both on unscaled
 * time.
 */
namespace Fortyard.Game;

/// <summary>Bounces its node when a button is tapped.</summary>
public class ScaleUI(Button button) : ButtonAddOn(button)
{
    const float Swell = 1.1f;
    const float Seconds = 0.15f;

    /// <summary>
    /// Taken once on waking, so a tap during a bounce cannot compound the swell.
    /// </summary>
    Vector3 scale;
    Tween? bounce;

    protected virtual Node Target => Node;

    protected override void Awake() => scale = Target.LocalScale;

    protected override void OnClick()
    {
        bounce?.Kill();
        bounce = Target.ScaleTo(scale * Swell, Seconds).Unscaled()
            .OnComplete(() => bounce = Target.ScaleTo(scale, Seconds).Unscaled());
    }
}
