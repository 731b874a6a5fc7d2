/*
 * Photographs the shop's two tabs, a level-up offer, the player panel and the drawer, and last the
 * yard scrolled.
 */
namespace Fortyard.Playtest;

sealed class ShopLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.Middle
            .With(Saved.FreeBuy, true).With(Saved.UpLevel, 3).With(Saved.DownLevel, 2).With(Saved.FortLevelUp, 5));
        game.Run(seconds: 1);
        game.Player.Tap("RecruitButton");
        tour.Shoot("shop-tanks");
        // Fort17 lies further down the list and has to be brought into view first.
        game.Player.ScrollTo(game.Find("Shop/Fort17"));
        tour.Shoot("shop-locked");
        game.Player.Tap("Shop/CardTab");
        tour.Shoot("shop-cards");

        game.Player.Tap("Shop/FortTab");
        game.Player.Tap("Shop/Fort9/CoinBtn");
        tour.Shoot("level-up-offer");
        game.Player.Tap("LevelUpOffer/Stars");

        game.Player.Tap(nameof(SideEntry.Player));
        tour.Shoot("player-panel");
        game.Player.Tap("PlayerPanel/Close");
        game.Player.Tap("MenuButton");
        tour.Shoot("drawer");
        game.Player.Tap("Drawer/Close");

        // A slow drag on the field, 300 units up and held for a second, scrolls the view.
        game.Player.Press(new Vector2(0, 100));
        game.Player.MoveTo(new Vector2(0, 400));
        game.Run(seconds: 1);
        game.Player.Release();
        tour.Shoot("main-scrolled");
    }
}
