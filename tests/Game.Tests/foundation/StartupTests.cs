/*
 * Covers the start of the game and what must survive a change around it: a reloaded scene, a
 * resized window, a switched language, a restart. The tests drive the world directly and look at
 * the nodes, the camera and the static service instances afterwards. Only the loading test goes
 * through the loading scene.
 */
namespace Fortyard.Game.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Japanese shares the Chinese title here, so the choice is not simply English for whatever is
    /// not Chinese.
    /// </summary>
    [Theory]
    [InlineData("de-DE", true)]
    [InlineData("zh-TW", false)]
    [InlineData("ja-JP", false)]
    public void The_loading_scene_shows_the_title_in_the_devices_language_and_then_hands_over(string language, bool english)
    {
        using var game = TestGame.Start(Saves.Fresh, new TestSetup { ThroughLoading = true, DeviceLanguage = language });
        Assert.Contains(game.Shown(), node => node.Get<Image>()?.Sprite == (english ? Icons.TitleEnglish : Icons.TitleChinese));

        game.Run(seconds: 0.9);
        // The bar has not moved after 0.9 seconds, and the main scene must still follow within
        // four more.
        Assert.Equal(0, game.Find("Percent").Get<Slider>()!.Value);
        game.RunUntil(() => game.SceneName == Scenes.MainName, withinSeconds: 4);
    }

    [Fact]
    public void Loading_the_main_scene_again_makes_no_second_service_and_leaves_nothing_behind()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var (sdk, objects) = (SDKManager.Instance, game.World.ObjectCount);

        game.World.Scenes.Load(Scenes.Main);
        game.Step();
        game.Step();

        Assert.Same(sdk, SDKManager.Instance);
        // Fewer objects than before are fine; only growth would mean that the old scene left
        // something behind.
        Assert.InRange(game.World.ObjectCount, 0, objects);
    }

    /// <summary>
    /// At 1200 by 900 the bar takes 0.235 of the width, 282 pixels at the left edge; the two tall
    /// windows need none.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(1080, 2340, 0)]
    [InlineData(1200, 900, 0.235)]
    public void A_resized_window_keeps_the_whole_yard_in_view_and_its_bars_outlast_a_shake(int width, int height, double bar)
    {
        using var game = TestGame.Start(Saves.PastTutorial);

        game.World.Resize(new Vector2(width, height));
        // The shake runs for a second before the viewport is read, so a shake that reset the
        // viewport would be noticed.
        ShakeCamera.Instance.Enabled = true;
        game.Run(seconds: 1);

        var camera = game.World.Stage.Camera;
        Assert.Equal(bar, camera.Viewport.Min.X, 0.001);
        Vector3[] corners = [new(-13.5f, 0, 18.5f), new(13.5f, 0, 18.5f), new(0, 0, -50)];
        Assert.All(corners, corner => Assert.True(camera.Sees(corner)));
    }

    [Fact]
    public void A_label_follows_the_language_whether_it_was_shown_or_hidden_at_the_switch()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var shown = game.World.Stage.Canvas.Caption("Cancel", Lettering.Bold(20), (0, 0, 200, 40));
        var hidden = game.World.Stage.Canvas.Caption("Cancel", Lettering.Bold(20), (0, 0, 200, 40));
        hidden.Node.Hide();

        // The hidden label is switched off at this moment, so it has to catch up when it is shown
        // again.
        LanguageManager.SetLanguage(LanguageType.Chinese);
        hidden.Node.Show();

        Assert.Equal(("取消", "取消"), (shown.text, hidden.text));
    }

    [Fact]
    public void A_time_stamp_outlasts_a_restart()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        Assert.Equal(0, TimeManage.Instance.CheckTime("boss"));

        TimeManage.Instance.SaveNowTime("boss");
        game.Restart(away: TimeSpan.FromSeconds(125));

        // CheckTime gives the seconds gone by: 125 is 2 minutes and 5 seconds, written without a
        // leading zero.
        Assert.Equal("2:5", TimeManage.ShowCountDown(TimeManage.Instance.CheckTime("boss")));
    }
}
