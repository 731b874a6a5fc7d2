/*
 * Checks how SDKManager shows ads, redeems codes and leaves the game, on Android and on the
 * desktop. The Android tests script a Java bridge first, start the game on it through
 * StartOnAndroid, call the SDK, and then read which ads and calls reached the bridge. Tests that
 * start without the bridge get the desktop's behaviour.
 */
using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

public sealed class SDKManagerTests
{
    /// <summary>
    /// xUnit builds a new test class instance for each case, so ads, remote values and broken calls
    /// never carry over. What the start reads must be set before the game starts.
    /// </summary>
    readonly ScriptedBridge java = new();

    static SDKManager Sdk => SDKManager.Instance;

    /// <summary>
    /// A negative position needs its number in the list: -9 shows with "9_13", -10 does not, and a
    /// list with an unreadable part such as "9_x" allows nothing. Position 3 needs no listing. A
    /// VIP sees no ad but is answered true, unless the position is unlisted: the list decides
    /// before the VIP status does.
    /// </summary>
    [Theory]
    [InlineData("9_13", -9, false, true, true)]
    [InlineData("9_13", -10, false, false, false)]
    [InlineData("9_x", -9, false, false, false)]
    [InlineData("", -9, false, false, false)]
    [InlineData("", 3, false, true, true)]
    [InlineData("", 3, true, false, true)]
    [InlineData("9_13", -13, true, false, true)]
    [InlineData("9_13", -10, true, false, false)]
    public void An_unasked_ad_needs_its_listing_and_spares_a_vip(string listed, int position, bool vip, bool shows, bool answers)
    {
        java.Remote[SDKManager.AD_PUSH_KEY] = listed;
        using var game = StartOnAndroid(Saves.PastTutorial.With(Saved.IsVIP, vip));
        var answered = false;

        Sdk.ShowADS(position, checkVip: true, success => answered = success);
        game.Run(seconds: 0.1);

        Assert.Equal((shows, answers), (java.Ads.Contains(position), answered));
    }

    [Fact]
    public void A_normal_start_and_a_video_log_no_error()
    {
        using var game = TestGame.Start(Saves.PastTutorial, new TestSetup { ThroughLoading = true });
        game.Run(seconds: 30);

        Sdk.ShowADS(-4, _ => { });

        // This line proves that the SDK did start, so the empty error list below means something.
        Assert.Contains("Init ZUVSDK", game.Log.Lines);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_failing_java_side_does_not_cost_the_player_a_promotion()
    {
        // Both calls throw from the bridge, one for logging and one for remote values, while the
        // full league progress below makes a promotion due.
        java.Broken.UnionWith(["initLogT", "getRemoteStringParam"]);
        using var game = StartOnAndroid(Saves.PastTutorial.WithYard(20).With(Saved.LeagueProgress, float.MaxValue));

        game.RunUntil(() => game.Shows("RankPop"));

        Assert.Equal((1, 0f, false), (Saved.League.Value, Saved.LeagueProgress.Value, BossChallenge.Instance.inChallenge));
    }

    [Fact]
    public void A_vip_still_watches_the_videos_they_ask_for()
    {
        using var game = StartOnAndroid(Saves.PastTutorial.With(Saved.IsVIP, true));

        Sdk.ShowADS(-4, _ => { });
        Sdk.ShowADS(3, _ => { });

        // Position 3 is skipped for a VIP even without checkVip, while -4 is still shown when
        // checkVip is not asked for.
        Assert.Equal([-4], java.Ads);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_a_stored_one_makes_a_vip(int stored, bool shows)
    {
        // The number goes straight into the store, as the typed Saved.IsVIP could not write a 2.
        using var game = StartOnAndroid(Saves.PastTutorial.With(store => store.SetInt(RecorderKey.IsVIP, stored)));

        Sdk.ShowADS(3, _ => { });

        Assert.Equal(shows, java.Ads.Contains(3));
    }

    [Fact]
    public void A_failed_interstitial_passes_without_a_toast()
    {
        java.AdEnding = ScriptedBridge.Failed;
        using var game = StartOnAndroid(Saves.PastTutorial);

        // With no callback given, the failure has nobody to report to and must still end quietly.
        Sdk.ShowADS(3, checkVip: true, callback: null);
        game.Run(seconds: 0.1);

        Assert.False(game.Shows("tip"));
        Assert.False(game.Audio.IsMusicPaused);
    }

    [Fact]
    public void An_sdk_that_throws_counts_as_a_failed_ad_and_gives_the_sound_back()
    {
        java.Broken.Add("ShowWithCallbackName");
        using var game = StartOnAndroid(Saves.PastTutorial);
        List<bool> answers = [];

        Sdk.ShowADS(-4, answers.Add);

        // No time is run before this, so the failure is answered within the call itself, and only
        // once.
        Assert.Equal([false], answers);
        Assert.False(game.Audio.IsMusicPaused);
    }

    [Fact]
    public void A_java_failure_in_the_callers_own_callback_is_not_taken_for_a_failed_ad()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        List<bool> answers = [];

        Assert.Throws<JavaException>(() => Sdk.ShowADS(-4, watched =>
        {
            answers.Add(watched);
            // This is the same exception type a broken bridge throws. If ShowADS took it for its
            // own, it would answer a second time with false and show the failure text.
            throw new JavaException("the caller's own call failed");
        }));

        Assert.Equal([true], answers);
        Assert.DoesNotContain(LanguageManager.Translate("PlayFaild"), game.Texts);
        Assert.False(game.Audio.IsMusicPaused);
    }

    [Fact]
    public void An_exchange_code_comes_back_as_its_items()
    {
        using var game = StartOnAndroid(Saves.PastTutorial);
        List<GRewardItem>? received = null;

        Sdk.GetCDKey("SPRING", (_, items) => received = items);
        game.Run(seconds: 1);
        // Each entry is split at the underscores: "1_0_100" gives item 0 with a count of 100, read
        // from the second and third parts.
        java.AnswerCode("""{"status": 1, "data": ["1_0_100", "1_1_5"]}""");

        Assert.Equal("SPRING", java.CallsTo("getCDKeyWithCallback").Single().Arguments[0]);
        Assert.Equal([(0, 100), (1, 5)], received!.Select(item => (item.itemId, item.count)));
    }

    [Fact]
    public void The_sdk_starts_once_on_the_way_through_the_loading_scene_and_ends_the_app_itself()
    {
        using var game = TestGame.Start(Saves.PastTutorial, new() { ThroughLoading = true, Prepare = world => java.Into(world) });
        var first = Sdk;
        // Waiting for the main scene gives a second SDKManager the chance to appear or to call
        // initAPI again.
        game.RunUntil(() => Launcher.HasLoaded(game.World));

        Sdk.ExitGame();

        Assert.Same(first, Sdk);
        Assert.Single(java.CallsTo("initAPI"));
        Assert.Single(java.CallsTo("exitGame"));
        // The Java side ends the app, so the world must not be asked to quit as well.
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void On_the_desktop_no_code_is_valid_and_exit_closes_the_window()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        List<object?> answer = [];

        Sdk.GetCDKey("SPRING", (message, items) => answer = [message, items]);
        Sdk.ExitGame();

        // The list starts empty, so a callback that never came would fail here too.
        Assert.Equal(["", null], answer);
        Assert.True(game.World.QuitRequested);
    }

    /// <summary>
    /// The bridge goes in with the setup, so calls made during the start already reach it.
    /// </summary>
    TestGame StartOnAndroid(Saves save) => TestGame.Start(save, new() { Prepare = world => java.Into(world) });
}
