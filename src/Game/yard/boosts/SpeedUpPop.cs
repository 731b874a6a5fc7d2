/*
 * Sells the speed-up on top of BoostPop's flow. Time is set through Timer, whose countdown
 * switches the buy bar's boost on and off, and the popup is opened by way of ShootShop3D.
 */
namespace Fortyard.Game;

/// <summary>Where the speed-up is bought.</summary>
public sealed class SpeedUpPop(Countdown countdown, BoostPage page) : BoostPop<SpeedUpPop>(countdown, page)
{
    /// <summary>With more than this left, a reward fills the boost to the brim.</summary>
    const int TopUpFromSeconds = 3300;

    protected override GuideStep Lesson => GuideStep.SpeedUp;

    protected override FlagSetting LessonDone => Saved.SpeedUpGuide;

    protected override int AdPosition => -4;

    public void InitSpeedUp()
    {
        CheckButton();
        SpringUpParts();
    }

    public void OnBackBtn() => Popup.Close();

    /// <summary>The speed-up that the check-in's third day gives, and the wheel too.</summary>
    public void Day3CheckIn()
    {
        // At 3400 seconds the boost goes to 3600; at exactly 3300 it gets a normal step, to 3480.
        // AddStep is called directly, so a reward neither plays the popup's burst nor marks the
        // lesson as done.
        if (Timer.Instance.moneyTimeInt > TopUpFromSeconds)
            Timer.Instance.StartCountDown(Countdown.MostSeconds);
        else
            AddStep();
    }

    protected override void Open()
    {
        ShootShop3D.Instance.OnSpeedBtn();
        InitSpeedUp();
    }

    protected override void EndLesson() => GuideManager.Instance.StopSpeedUpGuide();

    /// <summary>
    /// The time has been granted by now, so a watched ad only counts towards the achievement; the
    /// popup is left open.
    /// </summary>
    protected override void OnAdEnded(bool watched)
    {
        if (watched)
            AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
    }

    /// <summary>
    /// Only a fresh start shows the banner. In the countdown's last second IsOn is still true with
    /// 0 left, so a step then counts as an extension, to 180.
    /// </summary>
    protected override void AddStep()
    {
        if (Countdown.IsOn)
            AddCountDown();
        else
            StartCountDown();
    }

    static void StartCountDown()
    {
        RewardBanners.ShowSpeedUp();
        Timer.Instance.StartCountDown(Countdown.StepSeconds);
    }

    static void AddCountDown() => Timer.Instance.StartCountDown(Timer.Instance.moneyTimeInt + Countdown.StepSeconds);
}
