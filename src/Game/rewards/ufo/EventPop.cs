namespace Fortyard.Game;

/// <summary>The UFO's bonus, which is taken for a video, or for nothing after the UFO's lesson.</summary>
public sealed class EventPop(Popup popup) : Component
{
    const int AdPosition = -7;
    const float GrowSeconds = 0.3f;
    const float EarningsDelay = 0.1f;
    const float BackDelay = 0.2f;

    public required BonusPanel package { get; init; }

    public required BonusPanel earnings { get; init; }

    public required Node back { get; init; }

    BonusPanel[] Panels => [package, earnings];

    public void Show(BonusType type)
    {
        Reset();
        PanelOf(type).Node.Show();
        RandomBtn();
        popup.Open();
        package.Node.PopIn(GrowSeconds);
        earnings.Node.PopIn(GrowSeconds, EarningsDelay);
        back.PopIn(GrowSeconds, BackDelay);
    }

    /// <summary>Offers that bonus for nothing.</summary>
    public void SetType(BonusType type)
    {
        var panel = PanelOf(type);
        panel.Node.Show();
        panel.Offer(panel.Free);
    }

    /// <summary>Offers both bonuses for a video.</summary>
    public void RandomBtn()
    {
        foreach (var panel in Panels)
            panel.Offer(panel.Video);
    }

    /// <summary>Readies the buttons for a time without videos, when only stars would do.</summary>
    public void CheckButton()
    {
        var starPrice = ShopManager.GetStarPrice();
        foreach (var panel in Panels)
        {
            panel.StarPrice.Text = starPrice.Plain();
            (panel.Stars.Interactable, panel.Video.Interactable) = (Diamond.Balance >= starPrice, false);
        }
    }

    public void Reset()
    {
        foreach (var panel in Panels)
            panel.Node.Hide();
    }

    public void OnAdBtn_Package() => AfterVideo(OnFreeBtn_Package);

    public void OnAdBtn_Earning() => AfterVideo(() => Take(SunFlower.Instance.StartCoin5X));

    public void OnFreeBtn_Package() => Take(() => PackageManager.Instance.GenerateByEvent());

    public void OnFreeBtn_Earning() => Take(() => FlyDiamond.Instance.StartAddtionBuff());

    public void OnStarBtn_Package() => OnFreeBtn_Package();

    public void OnStarBtn_Earning() => OnFreeBtn_Earning();

    public void OnBackBtn()
    {
        popup.Close();
        Eventt.Instance.DelayMove();
    }

    BonusPanel PanelOf(BonusType type) => type == BonusType.Package ? package : earnings;

    /// <summary>A double tap can ask for two videos, but there is only the one bonus.</summary>
    void AfterVideo(Action take) => SDKManager.Instance.ShowADS(AdPosition, watched =>
    {
        if (!watched || !IsAlive || !popup.IsOpen)
            return;
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        take();
    });

    void Take(Action grant)
    {
        grant();
        OnBackBtn();
    }
}
