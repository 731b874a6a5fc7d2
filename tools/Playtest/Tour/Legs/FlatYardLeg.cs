/*
 * Photographs the flat variant of the yard: dragging, selling, shop, speed-up and merging, then
 * the opening lesson from a fresh save.
 */
namespace Fortyard.Playtest;

sealed class FlatYardLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.Middle, TestSetup.FlatYard);
        var player = game.Player;
        game.Run(seconds: 3);
        tour.Shoot("flat-yard");

        // Pressed and moved by hand, as a whole Drag would be over before the picture.
        player.Press(player.PointOf(game.Slot(6)));
        player.MoveTo(player.PointOf(game.Slot(7)) + new Vector2(30, 20));
        game.Run(seconds: 0.4);
        tour.Shoot("flat-dragging");
        player.MoveTo(player.PointOf(game.Find("trashcan")));
        player.Release();
        game.Run(seconds: 0.6);
        tour.Shoot("flat-sell");
        // Keep declines the sale, so the tank stays in the yard.
        player.Tap("Keep");

        player.Tap("RecruitButton");
        tour.Shoot("flat-shop");
        player.Tap("Shop/Close");
        player.Tap("SpeedUpButton");
        tour.Shoot("flat-speed-up");
        player.Tap("SpeedUp/Start");
        game.Run(seconds: 2);
        player.Drag(game.Slot(0), game.Slot(1));
        game.Run(seconds: 0.55);
        tour.Shoot("flat-merge");

        // The gold covers both purchases below, which fill slots 0 and 1 with the pair that the
        // lesson merges.
        game = tour.Start(Saves.Fresh.WithGold(210), TestSetup.FlatYard);
        game.Run(seconds: 1);
        game.Player.Tap("BuyButton");
        game.Player.Tap("BuyButton");
        tour.Shoot("flat-lesson-merge");
        game.Player.Drag(game.Slot(0), game.Slot(1));
        game.Run(seconds: 3.5);
        game.Player.Tap("MergePop(Clone)/Close");
        game.Run(seconds: 0.4);
        tour.Shoot("flat-lesson-drag");
    }
}
