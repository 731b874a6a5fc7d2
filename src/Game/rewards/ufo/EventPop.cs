namespace Fortyard.Game;

/// <summary>The UFO's bonus: a package of tanks, or five times the sunflower's coins.</summary>
public sealed class EventPop(Popup popup) : Component
{
    const int AdPosition = -7;

    public required Node package { get; init; }

    public required Node earnings { get; init; }

    public required Node VideoButton { get; init; }

    /// <summary>Takes the video button's place after the UFO's lesson.</summary>
    public required Node free_package { get; init; }

    public void Show(bool isPackage, bool isFree)
    {
        package.SetShown(isPackage);
        earnings.SetShown(!isPackage);
        VideoButton.SetShown(!isFree);
        free_package.SetShown(isFree);
        popup.Open();
        (isPackage ? package : earnings).PopIn(0.3f, delay: 0.1f);
    }

    public void OnAdBtn() => SDKManager.Instance.ShowADS(AdPosition, watched =>
    {
        if (!watched || !IsAlive)
            return;
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        TakeBonus();
    });

    public void TakeBonus()
    {
        if (package.IsShown)
            PackageManager.Instance.GenerateByEvent();
        else
            SunFlower.Instance.StartCoin5X();
        OnBackBtn();
    }

    public void OnBackBtn()
    {
        popup.Close();
        Eventt.Instance.DelayMove();
    }
}
