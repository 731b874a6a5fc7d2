namespace Fortyard.Game;

/// <summary>The level button: starts the current level for one of the day's tries, or failing that for a video.</summary>
public sealed class ChallengeManager : Component
{
    const float BeckonSwell = 0.18f;
    const float BeckonSeconds = 0.6f;

    public required Button normalBtn { get; init; }

    public required UIText Title { get; init; }

    /// <summary>Takes the button's place when every level is passed.</summary>
    public required Node owner { get; init; }

    /// <summary>Takes the button's place while the level's tank has not been earned.</summary>
    public required Node unlock { get; init; }

    public required UIText TankWanted { get; init; }

    public static int lv => Math.Min(ChallengeProgress.Current, ChallengeProgress.LevelCount);

    public void Init()
    {
        var (isPassed, isPlayable) = (ChallengeProgress.IsPassed(lv), ChallengeProgress.IsPlayable(lv));
        normalBtn.Node.SetShown(isPlayable);
        owner.SetShown(isPassed);
        unlock.SetShown(!isPassed && !isPlayable);
        Title.SetFormat("ChallengeLevel", lv.Plain());
        TankWanted.SetFormat("ChallengeTankWanted", lv.Plain());
    }

    public static void DoMask()
    {
        if (Saved.RemainChallenge.Value > 0)
            Challenge.Instance.FadeInto(lv, () => Saved.RemainChallenge.Value--);
        else
            AdRetry();
    }

    public static void AdRetry()
    {
        Challenge.Instance.OfferRetry(lv, out var yes);
        yes.Interactable = TTADManager.Instance.couldShow;
    }

    public void Beckon()
    {
        normalBtn.Node.KillTweens();
        normalBtn.Node.Scaled(1).PunchScale(BeckonSwell, BeckonSeconds, vibrato: 4);
    }

    protected override void OnEnable() => Init();
}
