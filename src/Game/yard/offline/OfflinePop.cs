/*
 * Shows what was earned while away and runs the video claim. Show fills the texts and opens the
 * popup. OnAdBtn starts a coroutine that locks the button and requests the ad, and OnAdEnded later
 * passes a watched ad on to OfflineReward.
 */
namespace Fortyard.Game;

/// <summary>The welcome-back popup, which can only be left through one of its three claims.</summary>
public sealed class OfflinePop(Popup popup) : Component
{
    const int AdPosition = -8;
    const float LoadingSeconds = 1;

    public Popup Popup => popup;

    public required UIText TimeAway { get; init; }

    public required Label offlineGold { get; init; }

    public required Label StarGold { get; init; }

    public required Label VideoGold { get; init; }

    public required Label starText { get; init; }

    public required Button adBtn { get; init; }

    /// <summary>Shown while an ad is asked for.</summary>
    public required Node loading { get; init; }

    public void Show(int minutes, float gold)
    {
        // Reaching exactly MostMinutes already selects the other text.
        TimeAway.SetFormat(minutes >= OfflineReward.MostMinutes ? "OfflineAwayMost" : "OfflineAway", minutes.Plain());
        offlineGold.Text = Conversion.StringUnit(gold);
        StarGold.Text = Conversion.StringUnit(gold * OfflineReward.StarFactor);
        VideoGold.Text = Conversion.StringUnit(gold * OfflineReward.VideoFactor);
        starText.Text = ShopManager.GetStarPrice().Plain();
        loading.Hide();
        popup.Open();
    }

    public void OnAdBtn() => Run(CheckOfflineAD());

    static void CloseBtn(Button button) => button.Interactable = false;

    IEnumerable<Wait> CheckOfflineAD()
    {
        loading.Show();
        // Blocks a second request while this one starts. The button comes back after one real
        // second, whether or not the ad has ended.
        CloseBtn(adBtn);
        SDKManager.Instance.ShowADS(AdPosition, OnAdEnded);
        yield return Wait.RealSeconds(LoadingSeconds);
        loading.Hide();
        adBtn.Interactable = true;
    }

    void OnAdEnded(bool watched)
    {
        // The ad may end after another claim has closed the popup, and then it must not pay a
        // second time.
        if (!IsAlive || !popup.IsOpen)
            return;
        if (!watched)
        {
            // The popup stays open, so the player can still try again or take another claim.
            TipPop.GenerateStarTip(TipPop.NoAd);
            return;
        }
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        OfflineReward.Instance.GetAdOfflineReward();
    }
}
