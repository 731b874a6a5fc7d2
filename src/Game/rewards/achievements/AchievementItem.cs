/*
 * Shows one task's progress and pays out its reward. Init redraws everything from the saved state,
 * and GetBtnClick pays, records the claim and raises Claimed. AchievementPage answers that event
 * by running Init on its rows again, so the row keeps no copy of the progress that could go stale.
 */
namespace Fortyard.Game;

/// <summary>The row of one task.</summary>
public sealed class AchievementItem(AchieveData curData) : Component
{
    const float SlideSeconds = 0.6f;

    public event Action? Claimed;

    /// <summary>The body, which slides out and back when a tier is claimed.</summary>
    public required Node bigBG { get; init; }

    public required Vector3 SlideAway { get; init; }

    public required UIText taskTxt { get; init; }

    public required Label rewardNumTxt { get; init; }

    public required Button getBtn { get; init; }

    public required Slider slideValue { get; init; }

    public required Label slidetext { get; init; }

    public void Init()
    {
        var (count, target) = (curData.saveData.curtasknum, curData.Target);
        var key = curData.itemID switch
        {
            AchievementSystem.AdsWatched => "Watch3Ads",
            AchievementSystem.ZombiesKilled => "Kill1000Zombie",
            _ => "RecruitPlants",
        };
        taskTxt.SetFormat(key, target.Plain(), curData.plantLevel.Plain());
        rewardNumTxt.Text = $"x{curData.Reward}";
        // A daily task's count stops at the target, while a tiered task shows its full total: 12
        // of 10 reads 10/10 or 12/10.
        slidetext.Text = $"{(curData.IsDaily ? Math.Min(count, target) : count)}/{target}";
        // The cast comes before the division, since 1 / 3 in whole numbers would leave the bar at
        // 0.
        slideValue.Value = (float)count / target;
        getBtn.Interactable = curData.State == BuyBtnState.CanGet;
        Node.SetShown(curData.State != BuyBtnState.Got);
    }

    public void GetBtnClick()
    {
        // Guards the payout itself, so a tap that comes after the claim was recorded pays nothing.
        if (curData.State != BuyBtnState.CanGet)
            return;
        // Must come before MarkClaimed, which moves a tiered task on: at level 0 this pays
        // rewardNum[0], and afterwards Reward would already read rewardNum[1].
        Pay(curData.Reward);
        curData.MarkClaimed();
        if (!curData.IsDaily)
        {
            // Stops a slide still running from an earlier tier, so that two tweens do not pull the
            // body at once.
            bigBG.KillTweens();
            Slide(SlideAway).OnComplete(() => Slide(Vector3.Zero));
        }
        Claimed?.Invoke();
    }

    Tween Slide(Vector3 to) => bigBG.MoveLocalTo(to, SlideSeconds).Eased(Ease.InOutSine).Unscaled();

    void Pay(int amount)
    {
        AudioManager.Instance.PlayAudio(Sounds.getReward);
        if (curData.PaysGold)
        {
            Gold.Instance.GetGold(amount);
            FlyDiamond.Instance.IAP_Gold(getBtn.Node);
        }
        else if (curData.PaysStars)
        {
            Diamond.Instance.GetDiamond(amount);
            FlyDiamond.Instance.IAP_Star(getBtn.Node);
        }
    }
}
