/*
 * Pays stars for watched videos, tier by tier. OnAdBtn offers a video, and OnBtn, its callback,
 * pays and books it in Saved. InitUI then redraws the panel from those saved numbers.
 */
namespace Fortyard.Game;

/// <summary>Stars for videos, in three rising tiers a day.</summary>
public sealed class StarGift : Component
{
    /// <summary>
    /// Stars are paid for each video, not once per tier: a full run gives 2 * 5 + 3 * 7 + 5 * 10 =
    /// 81.
    /// </summary>
    public static readonly IReadOnlyList<(int Stars, int Videos)> Tiers = [(5, 2), (7, 3), (10, 5)];

    public required Label rewardText { get; init; }

    public required Label persent { get; init; }

    public required Slider Bar { get; init; }

    public required Button adBtn { get; init; }

    public static bool IsReceived => Saved.GiftLevel.Value > Tiers.Count;

    /// <summary>
    /// GiftLevel counts from 1. Past the last tier, at 4, the index is held at 2 so that InitUI
    /// still has numbers to show.
    /// </summary>
    static (int Stars, int Videos) Tier => Tiers[Math.Min(Saved.GiftLevel.Value, Tiers.Count) - 1];

    public void InitUI()
    {
        var (watched, videos) = (Saved.AdViewNumber.Value, Tier.Videos);
        rewardText.Text = $"+{Tier.Stars}";
        persent.Text = IsReceived ? LanguageManager.Pick("已领取", "RECEIVED", "已領取") : $"{watched}/{videos}";
        Bar.Value = IsReceived ? 1 : (float)watched / videos;
        adBtn.Interactable = !IsReceived;
    }

    public void OnAdBtn() => TTADManager.Instance.Offer(nameof(StarGift), this, OnBtn);

    /// <summary>One video has been watched.</summary>
    public void OnBtn()
    {
        if (IsReceived)
            return;
        FlyDiamond.Instance.IAP_Star(rewardText.Node);
        // Paid before the level can rise, since Tier follows GiftLevel.
        Diamond.Instance.GetDiamond(Tier.Stars);
        AudioManager.Instance.PlayAudio(Sounds.getReward);
        if (++Saved.AdViewNumber.Value >= Tier.Videos)
        {
            Saved.AdViewNumber.Value = 0;
            Saved.GiftLevel.Value++;
        }
        InitUI();
    }

    protected override void OnEnable()
    {
        // Paired with OnDisable, so that the panel does not collect another subscription each time
        // it is shown.
        OfflineReward.Instance.DayChecked += InitUI;
        InitUI();
    }

    protected override void OnDisable() => OfflineReward.Instance.DayChecked -= InitUI;
}
