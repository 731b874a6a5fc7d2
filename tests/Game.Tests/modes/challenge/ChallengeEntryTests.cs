/*
 * Checks the way from the field into the challenge and back: when the entry and its badge show,
 * what the popup says, and what a visit leaves untouched. Tests set the saved progress, then look
 * at the nodes and texts on show.
 */
namespace Fortyard.Game.Tests;

public sealed class ChallengeEntryTests
{
    [Fact]
    public void The_entry_appears_with_the_tenth_tank_and_its_badge_tells_of_tries()
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(9));
        Assert.False(game.Shows("Field/Challenge"));

        // Writing the record level is enough to bring the entry, with no merge needed, and one
        // step later the badge shows too.
        Saved.MaxFortLv.Value = 10;
        game.Step();
        Assert.Contains(game.Shown(), node => node.Get<ChallengeTip>() is not null);

        // Without tries the badge goes but the entry stays.
        Saved.RemainChallenge.Value = 0;
        game.Restart();
        Assert.True(game.Shows("Field/Challenge"));
        Assert.DoesNotContain(game.Shown(), node => node.Get<ChallengeTip>() is not null);
    }

    [Fact]
    public void With_every_level_passed_the_badge_no_longer_calls()
    {
        // The saved value is the level to play next, so one past the last means that all are
        // passed.
        using var game = TestGame.Start(Saves.Late.With(Saved.MaxUnLockLv, ChallengeProgress.LevelCount + 1));

        Assert.DoesNotContain(game.Shown(), node => node.Get<ChallengeTip>() is not null);
    }

    /// <summary>
    /// A stage is twelve levels long: at level 12 the first is still unfinished and gives 0%, at 13
    /// it is done. Level 51 lies past the end, so no next bonus is left.
    /// </summary>
    [Theory]
    [InlineData(12, "Current Attack Bonus:0%", "Next Attack Bonus:160%")]
    [InlineData(13, "Current Attack Bonus:160%", "Next Attack Bonus:260%")]
    [InlineData(51, "Current Attack Bonus:660%", "Next Attack Bonus:MAX")]
    public void The_popup_tells_the_bonus_of_this_stage_and_the_next(int level, string current, string next)
    {
        using var game = TestGame.Start(Saves.Middle.With(Saved.MaxUnLockLv, level));

        game.Player.Tap("Field/Challenge");

        Assert.Contains(current, game.Texts);
        Assert.Contains(next, game.Texts);
        game.Player.Tap("ChallengePop/Close");
        Assert.False(GamePause.IsPaused);
    }

    [Fact]
    public void A_visit_keeps_the_yard_and_the_boost_and_brings_no_offline_popup()
    {
        using var game = TestGame.Start(Saves.Middle);
        game.Player.Tap("SpeedUpButton");
        game.Player.Tap("SpeedUp/Stars");
        game.Player.Tap("SpeedUp/Close");
        game.Player.Tap("Field/Challenge");
        var (boost, tank) = (Timer.Instance.moneyTimeInt, Plantform3D.Instance.LevelAt(12));

        game.Player.Tap("ChallengePop/Play");
        Assert.Equal((Scenes.Challenge.Name, false), (game.SceneName, GamePause.IsPaused));
        game.Run(seconds: 20);
        game.Player.Tap("Home");

        Assert.Equal(Scenes.MainName, game.SceneName);
        Assert.Empty(game.Popups);
        // The boost keeps running down during the twenty seconds in the challenge scene, with some
        // room for the scene changes.
        Assert.InRange(boost - Timer.Instance.moneyTimeInt, 19, 23);
        Assert.Equal(tank, Plantform3D.Instance.LevelAt(12));
        Assert.False(Saved.FromChallenge.Value);
    }
}
