/*
 * Compares the device's date with the saved day and year. Apply stores both along with the fresh
 * counters, so IsDue turns false until the date moves on.
 */
namespace Fortyard.Game;

/// <summary>The only place where the counters that belong to a calendar day start afresh.</summary>
public static class DailyReset
{
    const int WheelUpgradePrice = 5;

    /// <summary>
    /// After New Year, day 1 is not above a saved day 365, so the year test catches it.
    /// </summary>
    public static bool IsDue => Time.DeviceNow.DayOfYear > Saved.DayOfYear.Value || Time.DeviceNow.Year > Saved.Year.Value;

    public static void Apply()
    {
        Saved.DayOfYear.Value = Time.DeviceNow.DayOfYear;
        Saved.Year.Value = Time.DeviceNow.Year;
        Saved.NewDay.Value = true;
        Saved.GiftLevel.Value = 1;
        Saved.AdViewNumber.Value = 0;
        Saved.FreeTurnTable.Value = TurnTable.VideoSpins;
        Saved.RemainChallenge.Value = ChallengeProgress.DailyTries;
        Saved.TurntablePrice.Value = WheelUpgradePrice;
        Saved.UpgradeTurn.Value = 1;
        Saved.BattleStar.Value = 0;
    }
}
