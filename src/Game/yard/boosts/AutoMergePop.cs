/*
 * Sells auto-merge time and does the merging while it lasts. The popup flow is inherited from
 * BoostPop; bought time goes to the Countdown, whose Started and Finished events start and stop
 * the AutoMerge coroutine.
 */
namespace Fortyard.Game;

/// <summary>Where auto-merge is bought, and the worker that merges one pair of equal tanks after another while it runs.</summary>
public sealed class AutoMergePop(Countdown countdown, BoostPage page) : BoostPop<AutoMergePop>(countdown, page)
{
    const float ScanSeconds = 0.8f;

    public int remainTime => Countdown.Remaining;

    protected override GuideStep Lesson => GuideStep.AutoMerge;

    protected override FlagSetting LessonDone => Saved.AutoGuide;

    protected override int AdPosition => -6;

    public void OnOpenBtn()
    {
        CheckButton();
        Popup.Open();
        SpringUpParts();
    }

    public void OnCloseBtn() => Popup.Close();

    public void StartAutoMerge(int time) => Countdown.Set(time);

    public void AddAutoMerge(int time) => Countdown.Set(remainTime + time);

    protected override void Awake()
    {
        // Started is raised only when the countdown was off, so added time leaves the running
        // worker alone and does not start it anew.
        Countdown.Started += () => Run(nameof(AutoMerge), AutoMerge());
        Countdown.Finished += AutoMergeFinish;
    }

    protected override void Open() => OnOpenBtn();

    protected override void EndLesson() => GuideManager.Instance.StopAutoGuide();

    /// <summary>
    /// With 600 seconds left a step sets 780; with the boost off it sets 180. Countdown caps either
    /// at MostSeconds.
    /// </summary>
    protected override void AddStep()
    {
        if (Countdown.IsOn)
            AddAutoMerge(Countdown.StepSeconds);
        else
            StartAutoMerge(Countdown.StepSeconds);
    }

    protected override void OnStarsSpent(int price) => TTADManager.Instance.Consume_Star("AutoMerge", price);

    protected override void OnAdEnded(bool watched)
    {
        if (watched)
            OnCloseBtn();
        else
            TipPop.GenerateStarTip(TipPop.NoAd);
    }

    /// <summary>
    /// Has no end of its own: it runs until AutoMergeFinish stops it by the same name.
    /// </summary>
    static IEnumerable<Wait> AutoMerge()
    {
        while (true)
        {
            yield return Wait.Seconds(ScanSeconds);
            // A null from FindPair fails the pattern, so that scan merges nothing and the next
            // follows 0.8 seconds later.
            if (!Battle.IsOn && YardMerge.FindPair() is var (kept, other))
                MergeFort(kept, other);
        }
    }

    static void MergeFort(int keptSlot, int otherSlot) => YardMerge.Merge(keptSlot, otherSlot, MergeStyle.ByBoost);

    void AutoMergeFinish() => Stop(nameof(AutoMerge));
}
