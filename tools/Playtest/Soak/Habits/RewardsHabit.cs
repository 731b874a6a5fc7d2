/*
 * Splits on whether a popup is open: Answer taps a reward button in the topmost one, and Visit
 * opens the next entry that has something waiting. Collecting a reward therefore takes at least
 * two calls, one to open and one to claim.
 */
namespace Fortyard.Playtest;

/// <summary>
/// Checks in, catches the UFO, and collects whatever the wheel, the bank, the star gift and the achievements have waiting.
/// </summary>
sealed class RewardsHabit : IHabit
{
    public bool Attend(TestGame game)
    {
        if (game.SceneName != Scenes.MainName)
            return false;
        // Popups are listed oldest first, so the last one is on top.
        return Popup.OnScreen is [.., var top] ? Answer(game, top.Name) : Visit(game);
    }

    static bool Answer(TestGame game, string popup)
    {
        // While the wheel's back button is disabled, true reports the habit as occupied without
        // tapping.
        if (popup == "WheelPop" && !TurnTable.Instance.backBtn.Interactable)
            return true;
        string[] wanted = popup switch
        {
            "CheckInPop" => ["Double", "Claim"],
            "UfoPop" => ["Free", "Video"],
            "WheelPop" or "StarGift" => ["Video"],
            "PiggyPop" when Saved.PiggyGold.Value > 0 => ["Video"],
            "StarPanel" when !StarGift.IsReceived => ["Gift"],
            "Achievements" => [.. AchievementSystem.achieveDatas.Select(task => $"Task{task.itemID}/Claim")],
            _ => [],
        };
        // Stops at the first tap that lands, so Double is preferred to Claim. An empty list gives
        // false.
        return wanted.Any(button => game.Player.TryTap($"{popup}/{button}"));
    }

    static bool Visit(TestGame game)
    {
        if (game.Player.TryTap("Ufo/Craft"))
            return true;
        if (Gates.IsPlayerBusy || Saved.League.Value == 0)
            return false;
        // The first match wins, so a due check-in goes before a free wheel turn.
        var entry = CheckIn.IsDue ? nameof(SideEntry.CheckIn)
            : Saved.FreeTurnTable.Value > 0 ? nameof(SideEntry.Wheel)
            : Saved.PiggyGold.Value > 0 ? nameof(SideEntry.Bank)
            : !StarGift.IsReceived ? "MoreStars"
            : AchievementSystem.achieveDatas.Exists(task => task.State == BuyBtnState.CanGet) ? "Trophy"
            : null;
        return entry is not null && game.Player.TryTap("Hud/" + entry);
    }
}
