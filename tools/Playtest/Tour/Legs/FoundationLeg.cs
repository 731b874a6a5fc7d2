/*
 * Photographs the loading screen, the empty yard and two toasts.
 */
namespace Fortyard.Playtest;

sealed class FoundationLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.PastTutorial, new TestSetup { ThroughLoading = true });
        game.Run(seconds: 2.4);
        tour.Shoot("loading");

        // The first picture must come before loading is done, the second only after it.
        game.RunUntil(() => Launcher.HasLoaded(game.World));
        game.Run(seconds: 0.5);
        tour.Shoot("main-empty");

        // Raised directly, without provoking the shortages they report.
        TipPop.GenerateStarTip(TipPop.NotEnoughStars);
        TipPop.GenerateLowTip(LanguageManager.Translate("LackGold"), 0.2f);
        game.Run(seconds: 0.4);
        tour.Shoot("toasts");
    }
}
