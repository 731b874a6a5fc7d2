/*
 * Works through the garden by urgency: an open pepper page, then a throw, then an upgrade or a
 * coin. Any other popup on screen ends the call before the throw.
 */
namespace Fortyard.Playtest;

/// <summary>
/// Picks up the sunflower's coins, throws a pepper at a zombie that has come close, and upgrades it with spare gold.
/// </summary>
sealed class GardenHabit : IHabit
{
    const float DangerZ = -25;
    const float SpareGoldFactor = 10;

    public bool Attend(TestGame game)
    {
        if (game.SceneName != Scenes.MainName || Battle.IsOn)
            return false;
        // The single | taps Close even when Buy succeeded, so one call both buys and closes.
        if (game.Shows("PepperPage"))
            return game.Player.TryTap("PepperPage/Buy") | game.Player.TryTap("PepperPage/Close");
        if (Popup.OnScreen.Count > 0)
            return false;
        if (ThrowPepper(game))
            return true;
        if (GamePause.IsPaused || Gates.InStep(GuideStep.BlocksPopups))
            return false;
        // At a price of 100, it takes more than 1000 gold to upgrade.
        var upgrades = Gold.Balance > PepperUpgrade.GetCurPrice() * SpareGoldFactor && Pepper.PepperLevel < Saved.League.Value;
        return (upgrades && game.Player.TryTap("PepperLevel")) || game.Player.TryTap("SunFlowerCoin(Clone)");
    }

    static bool ThrowPepper(TestGame game)
    {
        // Z grows towards the yard, so this finds the first listed zombie past -25.
        var threat = BrickGenerate.Instance.Zombies.FirstOrDefault(zombie => zombie.Node.Position.Z > DangerZ);
        var isWanted = Gates.InStep(GuideStep.Bomb) || (threat is not null && !GamePause.IsPaused);
        if (!isWanted || !Pepper.HasCharge || game.TryFind(nameof(SideEntry.Pepper)) is not { } button
            || !game.Player.CanReach(button))
            return false;
        // In the lesson there may be no threat, and the pepper then goes to the canvas origin.
        game.Player.Drag(game.Player.PointOf(button), threat is null ? Vector2.Zero : game.Player.PointOf(threat.Node));
        return true;
    }
}
