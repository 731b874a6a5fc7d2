namespace Fortyard.Game;

/// <summary>A tap replays a passed level for nothing. On the current level it points at the button, which costs a try.</summary>
public sealed class ChallengeLv : CellTap
{
    const float PopSeconds = 0.2f;

    /// <summary>Offers this cell's level for a video.</summary>
    public void AdRetry()
    {
        Challenge.Instance.popCount++;
        Challenge.Instance.OfferRetry(lv, out _).Closed += () => After(PopSeconds, PopJ);
    }

    public static void PopJ() => Challenge.Instance.popCount--;

    protected override void Tapped()
    {
        AudioManager.Instance.PlayAudio(Sounds.clickBtn);
        if (ChallengeProgress.IsPassed(lv))
            Challenge.Instance.FadeInto(lv);
        else
            Challenge.Instance.LevelButton.Beckon();
    }
}
