/*
 * Punches the badge's rotation once a second for as long as its routine runs.
 */
namespace Fortyard.Game;

/// <summary>Keeps the reminder badge wagging while it is shown.</summary>
public sealed class ChallengeTip : Component
{
    const float WagDegrees = 40;
    const float WagSeconds = 1;

    protected override void OnEnable() => Run(Wag());

    IEnumerable<Wait> Wag()
    {
        while (true)
        {
            // The old tween goes and the angle returns to zero first, so a punch cut short cannot
            // leave the badge tilted.
            Node.KillTweens();
            Node.Turned(0, 0, 0).PunchRotation(new Vector3(0, 0, WagDegrees), WagSeconds, vibrato: 4).Eased(Ease.Linear);
            yield return Wait.Seconds(WagSeconds);
        }
    }
}
