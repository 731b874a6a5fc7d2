namespace Fortyard.Game;

/// <summary>One level on the map, in one of three looks: playable, locked or passed.</summary>
public sealed class MapCell(int lv, ChallengeLv tap)
{
    const float SpinDegrees = -50;
    const float SpinSeconds = 5;

    public required Node normal { get; init; }

    public required Node unlock { get; init; }

    public required Node owner { get; init; }

    /// <summary>Turns on the playable look.</summary>
    public required Node Tank { get; init; }

    /// <summary>Tells, on the locked look, that only a better tank is missing.</summary>
    public required Node TankWanted { get; init; }

    public void Refresh()
    {
        var (isPassed, isPlayable) = (ChallengeProgress.IsPassed(lv), ChallengeProgress.IsPlayable(lv));
        owner.SetShown(isPassed);
        normal.SetShown(isPlayable);
        unlock.SetShown(!isPassed && !isPlayable);
        TankWanted.SetShown(lv == ChallengeProgress.Current);
        tap.Enabled = isPassed || isPlayable;

        Tank.KillTweens();
        if (isPlayable)
            Tank.RotateBy(new Vector3(0, SpinDegrees, 0), SpinSeconds).Eased(Ease.Linear).Looped(Loop.Incremental);
    }
}
