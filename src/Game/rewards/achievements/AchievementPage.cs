namespace Fortyard.Game;

/// <summary>The list of the tasks that are still open.</summary>
/// <param name="makeRow">Lays out the row of a task.</param>
public sealed class AchievementPage(Func<AchieveData, AchievementItem> makeRow, ScrollView list, Node allDone)
    : Component, IUpdate
{
    const int AdPosition = 3;

    readonly List<AchievementItem> achieveItems = [];

    /// <summary>The day whose daily tasks the rows show.</summary>
    int lastDay;

    /// <summary>The check at the scene's start, which cannot wait until the page is first shown.</summary>
    public void OnAwake()
    {
        AchievementSystem.CheckDay();
        achieveItems.AddRange(AchievementSystem.achieveDatas.Select(makeRow));
        foreach (var item in achieveItems)
            item.Claimed += Refresh;
    }

    public void Back() => MainTop.Instance.CloseAchievePage();

    public void Update()
    {
        if (lastDay == AchievementSystem.Today)
            return;
        Log.Info("第二天刷新");
        Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        SDKManager.Instance.ShowADS(AdPosition, checkVip: true, null);
    }

    void Refresh()
    {
        AchievementSystem.CheckDay();
        lastDay = AchievementSystem.Today;
        foreach (var item in achieveItems)
            item.Init();
        list.CloseGaps();
        allDone.SetShown(achieveItems.TrueForAll(item => !item.Node.IsShown));
        AchievementTip.Instance.CheckAchievement();
    }
}
