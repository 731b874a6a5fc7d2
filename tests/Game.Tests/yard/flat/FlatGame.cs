namespace Fortyard.Game.Tests;

static class FlatGame
{
    /// <summary>Starts in the flat yard, and waits for its tanks to come out.</summary>
    public static TestGame Start(Saves save)
    {
        var game = TestGame.Start(save, TestSetup.FlatYard);
        game.Run(seconds: 0.5);
        return game;
    }

    public static Saves WithTank(this Saves save, int slot, int level) => save.With(Saved.Plantform[slot], level);

    public static void Carry(this TestGame game, int from, int to)
    {
        game.Player.Drag(game.Slot(from), game.Slot(to));
        game.Run(seconds: 1);
    }

    /// <summary>The frame, counted from now, on which each ball is fired.</summary>
    public static List<(int Frame, float Atk)> WatchShots(this TestGame game, double seconds)
    {
        List<(int, float)> shots = [];
        for (var frame = 0; frame < seconds * World.StepsPerSecond; frame++)
        {
            var flying = Balls.Parent.Children.ToList();
            game.Step();
            shots.AddRange(Balls.Parent.Children.Except(flying).Select(ball => (frame, ball.Get<BallAtk>()!.atk)));
        }
        return shots;
    }
}
