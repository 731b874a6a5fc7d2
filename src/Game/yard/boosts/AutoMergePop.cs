namespace Fortyard.Game;

/// <summary>Where auto-merge is bought, and the worker that merges one pair of equal tanks after another while it runs.</summary>
public sealed class AutoMergePop(Countdown countdown, BoostPage page) : BoostPop<AutoMergePop>(countdown, page)
{
    const float ScanSeconds = 0.8f;

    public int remainTime => Countdown.Remaining;

    protected override GuideStep Lesson => GuideStep.AutoMerge;

    protected override FlagSetting LessonDone => Saved.AutoGuide;

    protected override int AdPosition => -6;

    protected override void Awake()
    {
        Countdown.Started += () => Run(nameof(AutoMerge), AutoMerge());
        Countdown.Finished += () => Stop(nameof(AutoMerge));
    }

    protected override void EndLesson() => GuideManager.Instance.StopAutoGuide();

    protected override void OnStarsSpent(int price) => TTADManager.Instance.Consume_Star("AutoMerge", price);

    protected override void OnAdEnded(bool watched)
    {
        if (watched)
            Close();
        else
            TipPop.GenerateStarTip(TipPop.NoAd);
    }

    static IEnumerable<Wait> AutoMerge()
    {
        while (true)
        {
            yield return Wait.Seconds(ScanSeconds);
            if (!Battle.IsOn && YardMerge.FindPair() is var (kept, other))
                YardMerge.Merge(kept, other, MergeStyle.ByBoost);
        }
    }
}
