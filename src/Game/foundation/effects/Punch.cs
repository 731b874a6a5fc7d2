/*
 * Enabling starts a loop that launches a one-second rotation punch every 1.3 seconds; disabling
 * kills the punch under way and levels the node.
 */
namespace Fortyard.Game;

/// <summary>Wobbles its node again and again, to catch the eye.</summary>
public sealed class Punch : Component
{
    const float Degrees = 5;
    const int Vibrato = 5;
    const float PeriodSeconds = 1.3f;

    Tween? wobble;

    protected override void OnEnable() => Run(Wobble());

    protected override void OnDisable()
    {
        wobble?.Kill();
        // A punch killed midway would leave the node tilted.
        Node.LocalRotation = Quaternion.Identity;
    }

    IEnumerable<Wait> Wobble()
    {
        while (true)
        {
            wobble = Node.PunchRotation(new Vector3(0, 0, Degrees), 1, Vibrato);
            yield return Wait.Seconds(PeriodSeconds);
        }
    }
}
