/*
 * Takes an offer first, then returns a scrolled view to the yard, and only then shops. Attack
 * cards go before discount cards, and the free tank comes last.
 */
namespace Fortyard.Playtest;

/// <summary>
/// Buys each card that gold allows, takes the shop's free tank and the level-up offer, and scrolls back to the yard.
/// </summary>
sealed class ShopHabit : IHabit
{
    public bool Attend(TestGame game)
    {
        if (game.SceneName != Scenes.MainName)
            return false;
        if (game.Player.TryTap("LevelUpOffer/Video"))
            return true;
        if (Popup.OnScreen.Count > 0 || Battle.IsOn || Gates.InStep(GuideStep.BlocksPopups))
            return false;
        if (ScrollView3D.Instance.Offset > 0)
            return ScrollHome(game);

        if (CanBuy(CardLadder.Attack))
            return Visit(game, "UpgradeButton", "Attack/Buy");
        if (CanBuy(CardLadder.Discount))
            return Visit(game, "UpgradeButton", "Discount/Buy");
        var hasFreeTank = Saved.FreeBuy.Value && Saved.MaxFortLv.Value > 5 && !Plantform3D.Instance.CheckFullFort();
        return hasFreeTank && Visit(game, "RecruitButton", "AdBtn");
    }

    /// <summary>
    /// The count check runs first, so CanBuy is not asked about a level past the end: with 5
    /// prices, level 5 is asked about and level 6 is not.
    /// </summary>
    static bool CanBuy(CardLadder ladder) => ladder.Level.Value <= CardLadder.Prices.Count && ladder.CanBuy(ladder.Level.Value);

    /// <summary>
    /// The | binds tighter than &amp;&amp;, so once the entry opens, Close is tried whether or not
    /// the purchase worked.
    /// </summary>
    static bool Visit(TestGame game, string entry, string button) =>
        game.Player.TryTap(entry) && game.Player.TryTap("Shop/" + button) | game.Player.TryTap("Shop/Close");

    static bool ScrollHome(TestGame game)
    {
        game.Player.MoveTo(new Vector2(0, -250));
        // The next MoveTo steps the game, which takes in this turn. The second turn waits in the
        // queue for a later step.
        game.World.Input.QueueWheel(10);
        game.Player.MoveTo(new Vector2(0, 450));
        game.Run(seconds: 0.2);
        game.World.Input.QueueWheel(10);
        return true;
    }
}
