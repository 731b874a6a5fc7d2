namespace Fortyard.Game;

/// <summary>The red dot that shows while some achievement can be claimed.</summary>
public sealed class AchievementTip(Image sp, AchievementPage page) : SceneSingle<AchievementTip>
{
    public void CheckAchievement() =>
        SetVisible(AchievementSystem.achieveDatas.Exists(static task => task.State == BuyBtnState.CanGet));

    public void SetVisible(bool visible) => sp.Enabled = visible;

    protected override void Awake()
    {
        page.OnAwake();
        CheckAchievement();
    }
}
