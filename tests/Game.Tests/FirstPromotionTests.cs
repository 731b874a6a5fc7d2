/*
 * Lets a simulated player work through a fresh save until the league leaves zero, then restarts
 * the game to show that the promotion was saved.
 */
namespace Fortyard.Game.Tests;

public sealed class FirstPromotionTests
{
    const int MostMinutes = 5;

    [Fact]
    public void A_newcomer_reaches_the_first_promotion_by_taps_and_drags_alone()
    {
        using var game = TestGame.Start(Saves.Fresh);
        var player = new SteadyPlayer(game);

        while (Saved.League.Value == 0)
        {
            // Ends a stuck run with a failure that names the open popups, instead of looping
            // forever.
            Assert.True(Time.RealNow < MostMinutes * 60, $"No promotion yet; popups: [{string.Join(", ", game.Popups)}].");
            player.Act();
        }
        game.Restart();

        Assert.Equal(1, Saved.League.Value);
        Assert.True(game.YardLevels.Max() > 2);
    }
}
