/*
 * Photographs the check-in, the wheel and the piggy bank in one game, then the craft's lesson and
 * bonus in another.
 */
namespace Fortyard.Playtest;

sealed class RewardsLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        // A new day makes the check-in popup open by itself, so it is closed before the side
        // entries are tapped.
        var game = tour.Start(Saves.Middle.With(Saved.NewDay, true).With(Saved.CheckInDay, 4)
            .With(Saved.PiggyGold, 9e7f).With(Saved.UFOGuide, false));
        var player = game.Player;
        game.Run(seconds: 2);
        tour.Shoot("check-in");
        player.Tap("CheckInPop/Double");
        tour.Shoot("check-in-claimed");
        player.Tap("CheckInPop/Close");
        game.Run(seconds: 2);

        // The button is named after its enum member, and nameof keeps the two together through a
        // rename.
        player.Tap(nameof(SideEntry.Wheel));
        tour.Shoot("wheel");
        player.Tap("WheelPop/Upgrade");
        tour.Shoot("wheel-upgrade");
        player.Tap("WheelUpgrade/Buy");
        player.Tap("WheelPop/Video");
        // Long enough for the spin to end and the prize to show.
        game.Run(seconds: 3.2);
        tour.Shoot("wheel-prize");
        player.Tap("WheelPrize/Close");
        tour.Shoot("wheel-stopped");
        player.Tap("WheelPop/Close");

        player.Tap(nameof(SideEntry.Bank));
        tour.Shoot("piggy-bank");
        player.Tap("PiggyPop/Close");

        game = tour.Start(Saves.Middle.With(Saved.UFOGuide, false));
        // Sends the craft out now instead of at the game's own time.
        Eventt.Instance.StartSplineMove();
        game.RunUntil(() => Gates.InStep(GuideStep.Ufo));
        game.Run(seconds: 0.8);
        tour.Shoot("tutorial-ufo");
        game.Player.Tap("Ufo/Craft");
        game.Run(seconds: 0.3);
        tour.Shoot("ufo-bonus");
    }
}
