/*
 * Photographs the pepper being aimed, thrown and upgraded, the coin bonus, and the pepper lesson
 * in a second game.
 */
namespace Fortyard.Playtest;

sealed class GardenLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.PastTutorial.WithYard(2, 1).WithRank(6).With(Saved.BattlePepper, 2.4f).WithGold(20000));
        game.Run(seconds: 12);
        // Kept down through the picture, since the blast follows the release.
        game.Player.Press(game.Player.PointOf(game.Find(nameof(SideEntry.Pepper))));
        game.Player.MoveTo(new Vector2(0, 300));
        game.Run(seconds: 0.2);
        tour.Shoot("pepper-aim");
        game.Player.Release();
        game.Run(seconds: 0.9);
        tour.Shoot("pepper-blast");

        game.Player.Tap("PepperLevel");
        game.Player.Tap("PepperPage/Buy");
        game.Run(seconds: 1);
        tour.Shoot("pepper-page");
        game.Player.Tap("PepperPage/Close");

        // Started by a call; the two runs after it catch first the banner and then the coins.
        SunFlower.Instance.StartCoin5X();
        game.Run(seconds: 1.1);
        tour.Shoot("banner-five-fold");
        game.Run(seconds: 1.5);
        tour.Shoot("coin-rain");

        // BombGuide is unset here, so the lesson still has to be given.
        game = tour.Start(Saves.PastTutorial.WithYard(2, 1).With(Saved.BattlePepper, 1.02f).With(Saved.BombGuide, false));
        game.RunUntil(() => Gates.InStep(GuideStep.Bomb), withinSeconds: 2);
        game.Run(seconds: 1);
        tour.Shoot("tutorial-pepper");
    }
}
