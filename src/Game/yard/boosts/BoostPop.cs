namespace Fortyard.Game;

/// <summary>What the two boosts' popups share: time is bought in steps, for stars, for a video or, in the boost's lesson, for free.</summary>
public abstract class BoostPop<T>(Countdown countdown, BoostPage page) : SceneSingle<T> where T : BoostPop<T>
{
    const float PartSeconds = 0.3f;
    const float PartStagger = 0.07f;

    public Countdown Countdown => countdown;

    public bool IsShowing => page.Popup.IsOpen;

    protected abstract GuideStep Lesson { get; }

    protected abstract FlagSetting LessonDone { get; }

    protected abstract int AdPosition { get; }

    /// <summary>Opens the popup, unless another popup or another step of the tutorial is in the way.</summary>
    public void Open()
    {
        if (!Gates.Allow(GuideStep.BlocksPopups, Lesson))
            return;
        var isLesson = Gates.InStep(Lesson);
        if (isLesson)
        {
            LessonDone.Value = true;
            EndLesson();
        }
        page.freeBtn.SetShown(isLesson);
        page.PaidButtons.SetShown(!isLesson);
        page.starText.Text = ShopManager.GetStarPrice().Plain();
        page.Popup.Open();
        foreach (var (index, part) in page.Parts.Index())
            part.PopIn(PartSeconds, index * PartStagger);
        MultiHaptic.HapticMedium();
    }

    public void Close() => page.Popup.Close();

    public void OnStarBtn()
    {
        var starPrice = ShopManager.GetStarPrice();
        if (!CheckRoom() || !Diamond.Instance.TrySpend(starPrice))
            return;
        Grant();
        OnStarsSpent(starPrice);
    }

    public void OnAdBtn()
    {
        if (!CheckRoom())
            return;
        SDKManager.Instance.ShowADS(AdPosition, watched =>
        {
            if (!IsAlive)
                return;
            if (watched)
                Grant();
            OnAdEnded(watched);
        });
    }

    public void OnFreeBtn()
    {
        if (!CheckRoom())
            return;
        Grant();
        Close();
    }

    protected abstract void EndLesson();

    protected abstract void OnAdEnded(bool watched);

    protected virtual void OnStarsSpent(int price) { }

    protected virtual void AddStep() => countdown.Set(countdown.Remaining + Countdown.StepSeconds);

    void Grant()
    {
        LessonDone.Value = true;
        AddStep();
        page.Effect.Play();
    }

    bool CheckRoom()
    {
        if (!countdown.HasRoomForStep)
            TipPop.GenerateTip(LanguageManager.Translate("MaximumTime"), 1);
        return countdown.HasRoomForStep;
    }
}
