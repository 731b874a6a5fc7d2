namespace Fortyard.Game;

/// <summary>The eight tasks, and where other features report progress on them.</summary>
public static class AchievementSystem
{
    public const int AdsWatched = 0;
    public const int ZombiesKilled = 1;

    /// <summary>In the order of their ids; empty until the table is loaded.</summary>
    public static List<AchieveData> achieveDatas => World.Current.Shared<List<AchieveData>>();

    public static void InitAchieveXml()
    {
        achieveDatas.Clear();
        achieveDatas.AddRange(DataChange.ParseXmlData<AchieveData>("AchieveData", "AchieveDatas", "AchieveData"));
        CheckDay();
    }

    public static void AddCurTaskNum(int id, int num)
    {
        if (id >= achieveDatas.Count)
            return;
        CheckDay();
        Saved.CurTaskNum[id].Value += num;
        AchievementTip.IfPresent?.CheckAchievement();
    }

    public static void OnFortGenerate(int fortLv, int num)
    {
        foreach (var task in achieveDatas)
            if (!task.IsDaily && task.plantLevel == fortLv)
                AddCurTaskNum(task.itemID, num);
    }

    /// <summary>Starts the daily tasks afresh on another day, and all of them on the very first. Says whether it did.</summary>
    public static bool CheckDay()
    {
        var now = Time.DeviceNow;
        var today = now.Year * 10000 + now.Month * 100 + now.Day;
        if (Saved.AchieveSaveDay.Value == today)
            return false;
        foreach (var task in achieveDatas)
            if (task.IsDaily || !Saved.AchieveSaveDay.Exists)
                task.Reset();
        Saved.AchieveSaveDay.Value = today;
        return true;
    }
}
