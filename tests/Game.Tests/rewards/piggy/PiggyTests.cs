/*
 * Checks how the piggy bank fills and pays out, by reading the saved amount and the gold balance
 * after an addition or a video.
 */
namespace Fortyard.Game.Tests;

public sealed class PiggyTests
{
    /// <summary>
    /// A sum below the cap takes the whole addition, even past the cap, while one above it is cut
    /// back: at rank 0, 590 becomes 690 but 690 becomes 600. The rank is set after the start, so a
    /// cap fixed at the start would fail the third row.
    /// </summary>
    [Theory]
    [InlineData(0, 590, 690)]
    [InlineData(0, 690, 600)]
    [InlineData(1, 690, 790)]
    public void The_cap_is_that_of_the_rank_at_the_moment_of_the_addition(int rank, float saved, float after)
    {
        using var game = TestGame.Start(Saves.PastTutorial.With(Saved.PiggyGold, saved));
        Saved.League.Value = rank;

        PiggyGold.Instance.GetGold(100);

        Assert.Equal(after, Saved.PiggyGold.Value);
    }

    [Fact]
    public void A_video_pays_the_whole_amount_once_also_with_the_sound_off()
    {
        using var game =
            TestGame.Start(Saves.PastTutorial.WithRank(3).With(Saved.PiggyGold, 4000).With(Saved.AudioSwitch, false));
        game.Player.Tap("Hud/Bank");

        // The point is found once, so that the second tap needs no button to be there; 1000 gold
        // at the start and 4000 saved make 5000.
        var button = game.Player.PointOf(game.Find("PiggyPop/Video"));
        game.Player.TapAt(button);
        game.Player.TapAt(button);
        game.Run(seconds: 2);

        Assert.Equal((5000f, 0f), (Gold.Balance, Saved.PiggyGold.Value));
        Assert.Empty(game.Popups);
    }
}
