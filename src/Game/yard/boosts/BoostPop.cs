/*
 * Runs the purchase flow of a boost popup. TryOpen decides between the free lesson offer and the
 * paid one; the three button handlers then check for room, take payment and meet in Grant, which
 * calls the subclass's AddStep. Subclasses supply the lesson, the ad position and what happens on
 * opening and after an ad, while the Countdown holds the time itself.
 */
namespace Fortyard.Game;

/// <summary>What the two boosts' popups share: time is bought in steps, for stars or a video, or is free in the lesson.</summary>
public abstract class BoostPop<T>(Countdown countdown, BoostPage page) : SceneSingle<T> where T : BoostPop<T>
{
    const float PartSeconds = 0.3f;
    const float PartStagger = 0.07f;
    const float ToastSeconds = 1;

    public Countdown Countdown => countdown;

    public Popup Popup => page.Popup;

    public bool IsShowing => Popup.IsOpen;

    protected abstract GuideStep Lesson { get; }

    protected abstract FlagSetting LessonDone { get; }

    protected abstract int AdPosition { get; }

    static int starPrice => ShopManager.GetStarPrice();

    /// <summary>
    /// Made on first use, then kept, so the subclass's AdPosition is not read during construction.
    /// </summary>
    OfferVideo Video => field ??= new(AdPosition);

    /// <summary>Opens the popup, unless another popup or another step of the tutorial is in the way.</summary>
    public bool TryOpen()
    {
        if (!Gates.Allow(GuideStep.BlocksPopups, Lesson))
            return false;

        var isLesson = Gates.InStep(Lesson);
        if (isLesson)
        {
            // Opening the popup already completes the lesson, even if the player leaves without
            // taking the free step.
            LessonDone.Value = true;
            EndLesson();
        }

        // Both sets of buttons share one place in the popup, so exactly one is shown.
        page.freeBtn.SetShown(isLesson);
        page.PaidButtons.SetShown(!isLesson);
        Open();
        return true;
    }

    public void CheckButton() => page.starText.Text = starPrice.Plain();

    public void OnStarBtn()
    {
        // Room is checked first, so that a full boost costs no stars; TrySpend runs only if the
        // check passes.
        if (!CheckRoom() || !Diamond.Instance.TrySpend(starPrice))
            return;

        Grant();
        OnStarsSpent(starPrice);
    }

    public void OnAdBtn()
    {
        if (!CheckRoom())
            return;

        Video.Play(watched =>
        {
            // The video can outlast the scene, and then there is no popup left to reward.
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
        Popup.Close();
    }

    protected abstract void Open();

    protected abstract void EndLesson();

    /// <summary>Starts the boost, or lengthens a running one.</summary>
    protected abstract void AddStep();

    protected abstract void OnAdEnded(bool watched);

    protected virtual void OnStarsSpent(int price) { }

    protected void SpringUpParts()
    {
        // Part i starts i * 0.07 seconds late, so the sixth starts at 0.35 and lands at 0.65.
        foreach (var (index, part) in page.Parts.Index())
            part.PopIn(PartSeconds, index * PartStagger);
    }

    void Grant()
    {
        LessonDone.Value = true;
        AddStep();
        page.Effect.Play();
    }

    /// <summary>
    /// The limit is strict: with 3419 seconds left another 180 fit, but with 3420 the sum reaches
    /// 3600 and the step is refused with a toast.
    /// </summary>
    bool CheckRoom()
    {
        if (!countdown.HasRoomForStep)
            TipPop.GenerateTip(LanguageManager.Translate("MaximumTime"), ToastSeconds);
        return countdown.HasRoomForStep;
    }
}
