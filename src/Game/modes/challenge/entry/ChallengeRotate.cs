/*
 * Starts an endless spin on each ring when enabled and kills both when disabled, so that showing
 * the popup again does not stack a second spin on the first.
 */
namespace Fortyard.Game;

/// <summary>Turns two rings against each other while it is shown.</summary>
public sealed class ChallengeRotate(Node outside, Node inside) : Component
{
    const float DegreesPerSecond = 45;

    protected override void OnEnable()
    {
        Spin(outside, DegreesPerSecond);
        Spin(inside, -DegreesPerSecond);
    }

    protected override void OnDisable()
    {
        outside.KillTweens();
        inside.KillTweens();
    }

    /// <summary>
    /// Each one-second loop adds its 45 degrees to the last, which makes a full turn in eight
    /// seconds.
    /// </summary>
    static void Spin(Node ring, float degrees) =>
        ring.Turned(0, 0, 0).RotateBy(new Vector3(0, 0, degrees), 1).Eased(Ease.Linear).Looped(Loop.Incremental).Unscaled();
}
