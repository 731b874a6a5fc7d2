/*
 * Photographs the field from its first wave to its busiest, with a separate save for each kind of
 * scene. Moments that can't be timed are awaited by the nodes on screen, with a short run after to
 * let the effect spread.
 */
namespace Fortyard.Playtest;

sealed class FieldLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.PastTutorial.WithYard(0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 1, 2, 0, 2, 1));
        game.Run(seconds: 3.3);
        tour.Shoot("field-first-wave");
        game.Run(seconds: 30);
        tour.Shoot("field-first-minute");

        game = tour.Start(Saves.PastTutorial.WithYard(0, 3, 0, 5, 0, 6, 4, 0, 8, 5, 7, 9, 10, 6, 4).WithRank(8));
        game.Run(seconds: 24);
        // Both shots must be in the air in the same step for one picture to hold them.
        game.RunUntil(() => game.Shows("Shell9(Clone)") && game.Shows("Laser7(Clone)"));
        game.Run(seconds: 0.3);
        tour.Shoot("field-all-shots");
        game.RunUntil(() => !game.Shows("Shell9(Clone)"));
        game.Run(seconds: 0.15);
        tour.Shoot("field-blast");
        game.RunUntil(() => game.Shows("DeadEffectElite(Clone)"), withinSeconds: 120);
        game.Run(seconds: 0.45);
        tour.Shoot("field-elite-down");

        // Calls for the boss at once, then waits until it has come closer than -35 in depth.
        BrickGenerate.Instance.OnLevelFulled();
        game.RunUntil(() => BrickGenerate.Instance.Boss is { Node.Position.Z: > -35 });
        tour.Shoot("field-boss");

        game = tour.Start(Saves.PastTutorial.WithYard(1).WithRank(5));
        game.RunUntil(() => LaserCleaner.Instance.inClear);
        game.Run(seconds: 0.5);
        tour.Shoot("field-sweep");

        // BusiestField supplies both the save and the filling, so the two stay matched.
        game = tour.Start(BusiestField.Save);
        BusiestField.Fill(game);
        tour.Shoot("field-busiest");
    }
}
