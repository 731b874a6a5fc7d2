namespace Fortyard.Playtest;

sealed class TutorialLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.Fresh);
        game.Run(seconds: 1);
        Shoot("buy");
        game.Player.Tap("BuyButton");
        Shoot("buy-again");
        game.Player.Tap("BuyButton");
        Shoot("merge");

        var full = Saves.PastTutorial.WithYard(8, 7, 6, 5, 4, 3, 2, 1, 2, 3, 4, 5, 6, 7, 8);
        foreach (var (name, step) in new[] { ("auto-merge", Saved.AutoGuide), ("trash", Saved.TrashGuide) })
        {
            game = tour.Start(full.With(step, false));
            game.Run(seconds: 1.5);
            game.Player.Tap("BuyButton");
            game.Run(seconds: 1.2);
            Shoot(name);
        }

        game = tour.Start(Saves.Middle.With(Saved.SpeedUpGuide, false));
        game.Run(seconds: 1.5);
        GuideManager.Instance.SpeedUpGuide();
        Shoot("speed-up");

        game = tour.Start(Saves.Middle.With(Saved.UFOGuide, false));
        game.RunUntil(() => Gates.InStep(GuideStep.Ufo), withinSeconds: 90);
        Shoot("ufo");

        void Shoot(string step)
        {
            game.Run(seconds: 0.6);
            tour.Shoot("tutorial-" + step);
        }
    }
}
