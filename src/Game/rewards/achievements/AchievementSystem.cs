namespace Fortyard.Game;

/// <summary>The eight tasks, and where other features report progress on them.</summary>
public static class AchievementSystem
{
    public const int AdsWatched = 0;
    public const int ZombiesKilled = 1;

    /// <summary>In the order of their ids; empty until the table is loaded.</summary>
    public static List<AchieveData> achieveDatas => World.Current.Shared<List<AchieveData>>();

    /// <summary>The device's date as the digits yyyymmdd.</summary>
    public static int Today => DigitsOf(Time.DeviceNow);

    public static void InitAchieveXml()
    {
        achieveDatas.Clear();
        achieveDatas.AddRange(DataChange.ParseXmlData<AchieveData>("AchieveData", "AchieveDatas", "AchieveData"));
    }

    public static void AddCurTaskNum(int id, int num)
    {
        if (id >= achieveDatas.Count)
            return;
        CheckDay();
        achieveDatas[id].saveData.curtasknum += num;
        AchievementTip.IfPresent?.CheckAchievement();
    }

    public static void OnFortGenerate(int fortLv, int num)
    {
        foreach (var task in achieveDatas)
            if (!task.IsDaily && task.plantLevel == fortLv)
                AddCurTaskNum(task.itemID, num);
    }

    /// <summary>Starts the daily tasks afresh on another day, and all of them on the very first.</summary>
    public static void CheckDay()
    {
        var today = Today;
        if (Saved.AchieveSaveDay.Value == today)
            return;
        foreach (var task in achieveDatas)
            if (task.IsDaily || !Saved.AchieveSaveDay.Exists)
                task.saveData.Reset();
        Saved.AchieveSaveDay.Value = today;
    }

    static int DigitsOf(DateTimeOffset date) => date.Year * 10000 + date.Month * 100 + date.Day;
}
