namespace Fortyard.Game;

public static class RewardBanners
{
    public static void ShowFiveFold() { }

    public static void ShowSpeedUp() { }

    public static void ShowRankChange() { }
}
