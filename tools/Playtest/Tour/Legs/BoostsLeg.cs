/*
 * Photographs the offline reward, the speed-up and auto-merge boosts, and then the crates in a
 * second game.
 */
namespace Fortyard.Playtest;

sealed class BoostsLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.Middle.With(Saved.MaxFortLv, 16));
        // The 47 minutes away are what the offline popup pays for.
        game.Restart(away: TimeSpan.FromMinutes(47));
        game.Run(seconds: 1);
        tour.Shoot("offline");
        game.Player.Tap("Offline/Claim");
        game.Run(seconds: 3);

        game.Player.Tap("SpeedUpButton");
        game.Run(seconds: 0.4);
        game.Player.Tap("SpeedUp/Stars");
        game.Run(seconds: 0.6);
        tour.Shoot("speed-up");
        game.Player.Tap("SpeedUp/Close");

        // Opened by a direct call, as is the placing of the crates below, so the pictures don't
        // wait on the game's own timing.
        AutoMergePop.Instance.TryOpen();
        game.Run(seconds: 0.8);
        tour.Shoot("auto-merge");
        game.Player.Tap("AutoMerge/Video");
        game.Run(seconds: 8);
        tour.Shoot("main-boosted");

        game = tour.Start(Saves.Middle);
        DropsLayout.PlaceSmallCrate(slot: 3, level: 5);
        DropsLayout.PlaceBigCrate(slot: 4);
        game.Run(seconds: 1.5);
        tour.Shoot("crates");
        game.Player.Tap("BigPackage");
        tour.Shoot("crate-popup");
    }
}
