namespace Fortyard.Game;

public static class AchievementSystem
{
    public const int AdsWatched = 0;

    public const int ZombiesKilled = 1;

    public static void InitAchieveXml() { }

    public static void AddCurTaskNum(int id, int num) { }

    public static void OnFortGenerate(int fortLv, int num) { }
}
