namespace Fortyard.Game;

/// <summary>The welcome-back popup, which can only be left through one of its three claims.</summary>
public sealed class OfflinePop(Popup popup) : Component
{
    const int AdPosition = -8;

    public Popup Popup => popup;

    public required UIText TimeAway { get; init; }

    public required Label offlineGold { get; init; }

    public required Label StarGold { get; init; }

    public required Label VideoGold { get; init; }

    public required Label starText { get; init; }

    /// <summary>Shown while an ad is asked for.</summary>
    public required Node loading { get; init; }

    public void Show(int minutes, float gold)
    {
        TimeAway.SetFormat(minutes >= OfflineReward.MostMinutes ? "OfflineAwayMost" : "OfflineAway", minutes.Plain());
        offlineGold.Text = Conversion.StringUnit(gold);
        StarGold.Text = Conversion.StringUnit(gold * OfflineReward.StarFactor);
        VideoGold.Text = Conversion.StringUnit(gold * OfflineReward.VideoFactor);
        starText.Text = ShopManager.GetStarPrice().Plain();
        loading.Hide();
        popup.Open();
    }

    public void OnAdBtn()
    {
        loading.Show();
        After(Wait.RealSeconds(1), () => loading.Hide());
        SDKManager.Instance.ShowADS(AdPosition, CheckOfflineAD);
    }

    void CheckOfflineAD(bool watched)
    {
        if (!IsAlive || !popup.IsOpen)
            return;
        if (!watched)
        {
            TipPop.GenerateStarTip(TipPop.NoAd);
            return;
        }
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        OfflineReward.Instance.GetAdOfflineReward();
    }
}
