namespace Fortyard.Game;

/// <summary>The list of the tasks that are still open.</summary>
/// <param name="makeRow">Lays out the row of a task.</param>
public sealed class AchievementPage(Func<AchieveData, AchievementItem> makeRow, ScrollView list, Node allDone) : Component, IUpdate
{
    const int AdPosition = 3;

    readonly List<AchievementItem> achieveItems = [];

    public void Update()
    {
        if (AchievementSystem.CheckDay())
            Refresh();
    }

    public void Refresh()
    {
        foreach (var item in achieveItems)
            item.Init();
        list.CloseGaps();
        allDone.SetShown(achieveItems.TrueForAll(item => !item.Node.IsShown));
        AchievementTip.Instance.CheckAchievement();
    }

    protected override void Awake()
    {
        achieveItems.AddRange(AchievementSystem.achieveDatas.Select(makeRow));
        foreach (var item in achieveItems)
            item.Claimed += Refresh;
    }

    protected override void OnEnable()
    {
        AchievementSystem.CheckDay();
        Refresh();
        SDKManager.Instance.ShowADS(AdPosition, checkVip: true, null);
    }
}
