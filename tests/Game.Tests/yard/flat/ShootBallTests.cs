/*
 * Shooting is exercised in the flat yard by starting a game from a prepared save, acting through
 * the simulated player and recording the shots fired over a stretch of game time. Slots 0 to 9 are
 * parking and slots 10 to 14 shoot, so a test picks a slot to decide whether a tank fires.
 * WatchShots advances the game itself, which makes the order of its calls and the player's moves
 * part of the scenario.
 */
namespace Fortyard.Game.Tests;

public sealed class ShootBallTests
{
    static readonly Saves Save = Saves.PastTutorial;

    [Theory]
    [InlineData(false, 1.5)]
    [InlineData(true, 0.75)]
    public void A_burst_is_three_quick_balls_and_a_reload_that_the_speed_up_halves(bool spedUp, double reloadSeconds)
    {
        using var game = FlatGame.Start(Save.WithYard(3));
        game.Player.Tap("SpeedUpButton");
        game.Player.Tap("SpeedUp/Start");
        game.Player.Tap("SpeedUpButton");
        game.Player.Tap(spedUp ? "SpeedUp/Close" : "SpeedUp/Stop");
        // Slot 11 is a shooting slot. The first ball watched must open a burst, or the gaps would
        // come in another order.
        game.Player.Drag(game.Slot(0), game.Slot(11));
        game.Run(seconds: 0.5);

        var frames = game.WatchShots(seconds: 4).Select(shot => shot.Frame).Take(4).ToList();

        // Four balls give three gaps: two inside the burst and then the reload before the next
        // one.
        var gaps = frames.Zip(frames.Skip(1), (first, next) => (double)(next - first) / World.StepsPerSecond);
        Assert.Equal([0.1, 0.1, reloadSeconds], gaps, (expected, actual) => Math.Abs(expected - actual) < 0.04);
        game.RunUntil(() => Balls.Parent.Children.Count > 0);
        Assert.Equal(spedUp, game.Shows("BallParent/speed"));
    }

    [Fact]
    public void A_twin_gun_fires_two_balls_at_once_with_the_rank_and_card_bonuses()
    {
        const int SixfoldCard = 10;
        using var game = FlatGame.Start(Save.WithTank(12, 7).With(Saved.RankAdditionAtk, 50).With(Saved.UpLevel, SixfoldCard));

        var shots = game.WatchShots(seconds: 2);

        Assert.Equal(shots[0], shots[1]);
        // The base attack of 320 gains half from the rank addition of 50, then the card multiplies
        // it by six.
        Assert.Equal(320 * 1.5f * 6, shots[0].Atk);
    }

    [Fact]
    public void A_tank_holds_its_fire_while_it_is_parked_or_carried()
    {
        using var game = FlatGame.Start(Save.WithYard(20).WithTank(10, 19));

        game.Player.Press(game.Player.PointOf(game.Slot(10)));
        Assert.Empty(game.WatchShots(seconds: 1));

        game.Player.MoveTo(game.Player.PointOf(game.Slot(0)));
        game.Player.Release();
        Assert.Equal([FortTable.atkNums[19]], game.WatchShots(seconds: 2).Select(shot => shot.Atk).Distinct());

        game.Carry(10, 1);
        Assert.Empty(game.WatchShots(seconds: 2));
    }

    [Fact]
    public void Balls_stay_on_the_range_and_none_outlives_the_firing_for_long()
    {
        using var game = FlatGame.Start(Saves.Late);
        var range = game.Find("rangeSand").Bounds;
        // The check runs after every step, so it also covers the balls still flying once the tanks
        // are gone.
        game.Stepped += () => Assert.All(Balls.Parent.Children, ball => Assert.True(range.Contains(ball.Position.XY())));

        game.Run(seconds: 20);
        Assert.NotEmpty(Balls.Parent.Children);
        for (var slot = 10; slot < 15; slot++)
            Plantform.Instance.TankAt(slot)!.ClearSelf();
        game.Run(seconds: 7.1);

        Assert.Empty(Balls.Parent.Children);
    }
}
