/*
 * Turns the spinner by 45 degrees every 0.2 seconds, a full circle in 1.6; disabling it kills the
 * tween, and enabling starts it from zero.
 */
namespace Fortyard.Game;

/// <summary>The spinner of the matching screen.</summary>
public sealed class BattleLoading : Component
{
    const float StepDegrees = -45;
    const float StepSeconds = 0.2f;

    protected override void OnEnable() =>
        Node.Turned(0, 0, 0).RotateBy(new Vector3(0, 0, StepDegrees), StepSeconds)
            .Eased(Ease.Linear).Looped(Loop.Incremental).Unscaled();

    protected override void OnDisable() => Node.KillTweens();
}
