/*
 * The celebration of a new best level is reached through a real merge, then checked for its
 * timing, figures, rewards and effect on the pause. Reach supplies a game in which the popup has
 * just opened, so waits in the tests count from that moment. The last test starts its merge
 * directly through YardMerge to compare the boost with a merge by hand.
 */
using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

public sealed class MergePopTests
{
    const string Close = "MergePop(Clone)/Close";

    [Fact]
    public void A_new_best_level_is_celebrated_before_play_goes_on()
    {
        using var game = Reach(2);

        Assert.Equal((2, true), (Saved.MaxFortLv.Value, Saved.FreeBuy.Value));
        // The Close button must still be hidden after 2.4 seconds and be there by 2.9, although
        // the game is paused all the while.
        game.Run(seconds: 2.4);
        Assert.False(game.Shows(Close));
        Assert.True(GamePause.IsPaused);
        game.Run(seconds: 0.5);
        HashSet<string> figures = [LanguageManager.Translate("PlantFort2"), "15", "1.5", "x2"];
        Assert.Superset(figures, game.Texts.ToHashSet());

        game.Player.Tap(Close);

        Assert.Empty(game.Popups);
        Assert.False(GamePause.IsPaused);
    }

    [Fact]
    public void The_video_pays_a_star_for_each_level_once_however_often_it_is_tapped()
    {
        using var game = Reach(3);
        game.Run(seconds: 3);
        var video = game.Player.PointOf(game.Find("MergePop(Clone)/Video"));

        for (var tap = 0; tap < 4; tap++)
            game.Player.TapAt(video);
        game.Run(seconds: 3);

        // Four taps at level 3 must pay three stars in total, not three for each tap.
        Assert.Equal(3, Diamond.Balance);
        Assert.Empty(game.Popups);
    }

    [Theory]
    [InlineData(3, new int[0], false)]
    [InlineData(5, new[] { -10 }, true)]
    [InlineData(9, new[] { -13 }, true)]
    public void From_level_four_on_it_asks_for_a_pushed_ad_and_a_review(int level, int[] positions, bool review)
    {
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(level - 1, level - 1));
        var ads = ScriptedBridge.Install(ScriptedBridge.Watched);
        ZUVSDK.serverDynamicData["AD_PUSH_CTRL"] = "9_10_13";

        game.Player.Drag(game.Slot(0), game.Slot(1));
        game.Run(seconds: 3.5);
        game.Player.Tap(Close);

        Assert.Equal(positions, ads.Ads);
        Assert.Equal(review, Saved.GameReview.Value);
    }

    [Fact]
    public void A_merge_by_the_boost_is_celebrated_too_but_earns_no_free_tank()
    {
        // The best level is set back to 2 although the yard holds level 50, so that a merge to
        // level 3 is a new best. The pair found is the two level 2 tanks in slots 2 and 5, and the
        // result stays in slot 2.
        using var game = TestGame.Start(Saves.PastTutorial.WithYard(50, 0, 2, 5, 5, 2, 50).With(Saved.MaxFortLv, 2));
        game.Run(seconds: 1.5);

        var (kept, other) = YardMerge.FindPair()!.Value;
        YardMerge.Merge(kept, other, MergeStyle.ByBoost);
        game.RunUntil(() => game.Shows(Close));

        Assert.Equal([50, 0, 3, 5, 5, 0], game.YardLevels[..6]);
        Assert.False(Saved.FreeBuy.Value);
    }

    /// <summary>
    /// The caller must dispose the game. The level has to be at least 2, because two tanks of the
    /// level below are merged to reach it.
    /// </summary>
    static TestGame Reach(int level)
    {
        var game = TestGame.Start(Saves.PastTutorial.WithYard(level - 1, level - 1));
        game.Player.Drag(game.Slot(0), game.Slot(1));
        game.RunUntil(() => game.Popups.Any());
        return game;
    }
}
