/*
 * Tries the offline video first, then an open boost popup, then the lesson or button that opens
 * one. The first tap that lands ends the call with true.
 */
namespace Fortyard.Playtest;

/// <summary>Claims the offline gold, takes the two boosts' lessons, and keeps the speed-up running with videos.</summary>
sealed class BoostsHabit : IHabit
{
    public bool Attend(TestGame game)
    {
        if (game.SceneName != Scenes.MainName)
            return false;
        var player = game.Player;
        if (player.TryTap("Offline/Video") || Buy(game, "SpeedUp") || Buy(game, "AutoMerge"))
            return true;
        if (Gates.InStep(GuideStep.AutoMerge))
            return player.TryTap("AutoMergeButton");
        // Seeks a new speed-up just when the old one has run down to 0, and not at rank 0.
        var wantsSpeed = Saved.League.Value > 0 && Timer.Instance.moneyTimeInt == 0 && !Gates.InStep(GuideStep.BlocksPopups);
        return (wantsSpeed || Gates.InStep(GuideStep.SpeedUp)) && player.TryTap("SpeedUpButton");
    }

    static bool Buy(TestGame game, string popup)
    {
        if (!game.Popups.Contains(popup))
            return false;
        game.Run(seconds: 0.5);
        var bought = game.Player.TryTap(popup + "/Free") || game.Player.TryTap(popup + "/Video");
        // Close comes first in the expression, so it is tried even after a purchase.
        return game.Player.TryTap(popup + "/Close") || bought;
    }
}
