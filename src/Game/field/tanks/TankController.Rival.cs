namespace Fortyard.Game;

public sealed partial class TankController
{
    const float RivalPauseSeconds = 0.3f;

    /// <summary>
    /// Aims as a rival would: for a while at the brick nearest to this tank, then at the one that threatens the whole row.
    /// </summary>
    public void IOBattleAim() => Run(nameof(IOBattleAim), AimAsRival());

    IEnumerable<Wait> AimAsRival()
    {
        while (true)
        {
            foreach (var wait in AimFor(Dice.Play.Range(2f, 4), GetNearestBrick))
                yield return wait;
            foreach (var wait in AimFor(Dice.Play.Range(3f, 8), Battle.Instance.GetNearestBrick))
                yield return wait;
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> AimFor(float seconds, Func<Node?> pick)
    {
        while (true)
        {
            var direction = AwayFrom(pick() ?? Node);
            while (direction != Vector3.Zero && !Turn(direction))
            {
                seconds -= Time.Delta;
                yield return Wait.NextFrame;
            }
            if (seconds < 0)
                yield break;
            seconds -= RivalPauseSeconds;
            yield return Wait.Seconds(RivalPauseSeconds);
        }
    }
}
