/*
 * Starts a game with the festival flag set, enters from its Hud button, and plays on untouched
 * until the result popup shows.
 */
namespace Fortyard.Playtest;

sealed class FestivalLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.PastTutorial.WithYard(3, 2, 5).With(Saved.Guoqing, true));
        game.Run(seconds: 1);
        game.Player.Tap("Hud/Festival");
        game.Run(seconds: 2.5);
        tour.Shoot("festival");
        game.RunUntil(() => game.Shows("FestivalPop"), withinSeconds: 200);
        game.Run(seconds: 0.6);
        tour.Shoot("festival-result");
    }
}
