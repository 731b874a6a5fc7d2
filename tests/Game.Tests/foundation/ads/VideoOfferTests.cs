namespace Fortyard.Game.Tests;

public sealed class VideoOfferTests
{
    const double AMoment = 0.1;

    readonly List<string> granted = [];

    [Fact]
    public void On_the_desktop_an_offer_pays_once_on_a_later_frame_even_while_the_game_is_paused()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var gift = OfferButton("Gift", y: 0);
        GamePause.Hold(this);

        Offer(gift);
        Offer(gift);
        TTADManager.Instance.CheckButton += () => granted.Add("check");
        Assert.Empty(granted);

        game.Run(seconds: 10);
        Assert.Equal(["Gift", "check"], granted);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_says_so_and_the_next_video_pays_only_its_own_offer()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var java = ScriptedBridge.Install(adEnding: null);
        OfferButton("Gift", y: 0);
        OfferButton("Bonus", y: -200);

        game.Player.Tap("Gift");
        Assert.True(game.Audio.IsMusicPaused);
        java.EndAd(ScriptedBridge.Skipped);
        game.Run(AMoment);

        Assert.Empty(granted);
        Assert.Contains(LanguageManager.Translate("PlayFaild"), game.Texts);
        Assert.False(game.Audio.IsMusicPaused);

        game.Player.Tap("Bonus");
        java.EndAd(ScriptedBridge.Watched);
        game.Run(AMoment);

        Assert.Equal(["Bonus"], granted);
        Assert.Equal([-21, -21], java.Ads);
    }

    [Theory]
    [InlineData("Gift")]
    [InlineData("Bonus")]
    public void Two_quick_taps_share_one_video_that_pays_the_second(string second)
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var java = ScriptedBridge.Install(adEnding: null);
        OfferButton("Gift", y: 0);
        OfferButton("Bonus", y: -200);

        game.Player.Tap("Gift");
        game.Player.Tap(second);
        game.Run(seconds: 6);
        java.EndAd(ScriptedBridge.Watched);
        game.Run(AMoment);

        Assert.Single(java.Ads);
        Assert.Equal([second], granted);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("reopened")]
    [InlineData("unloaded")]
    public void An_offer_that_is_closed_during_its_video_is_dropped(string how)
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var java = ScriptedBridge.Install(adEnding: null);
        var gift = OfferButton("Gift", y: 0).Node;
        game.Player.Tap(gift);

        if (how == "unloaded")
            game.World.Scenes.Load(game.World.Stage.Scene);
        else if (how == "destroyed")
            gift.Destroy();
        else
            gift.Hide();
        game.Step();
        if (how == "reopened")
            gift.Show();
        java.EndAd(ScriptedBridge.Watched);
        game.Run(AMoment);

        Assert.Empty(granted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_taps_again_after_a_long_silence_is_paid_once(bool firstVideoStillPlays)
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var java = ScriptedBridge.Install(adEnding: null);
        OfferButton("Gift", y: 0);
        game.Player.Tap("Gift");
        game.Run(seconds: 6);

        game.Player.Tap("Gift");
        java.EndAd(firstVideoStillPlays ? "OnPlaying" : ScriptedBridge.Watched, ad: 1);
        game.Run(AMoment);
        java.EndAd(ScriptedBridge.Watched, ad: 0);
        game.Run(AMoment);

        Assert.Equal(["Gift"], granted);
    }

    [Fact]
    public void While_no_video_may_be_offered_a_tap_only_shows_the_tip()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        OfferButton("Gift", y: 0);
        TTADManager.Instance.couldShow = false;

        game.Player.Tap("Gift");
        game.Run(AMoment);

        Assert.Empty(granted);
        Assert.True(game.Shows("adTip"));
    }

    [Theory]
    [InlineData(ScriptedBridge.Watched, true)]
    [InlineData(ScriptedBridge.Failed, false)]
    public void A_callback_is_answered_once_for_one_video(string ending, bool finished)
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var java = ScriptedBridge.Install(ending);
        List<bool> answers = [];

        TTADManager.Instance.ShowAdsBack(TTADManager.RewardPosition, answers.Add);
        TTADManager.Instance.ShowAdsBack(TTADManager.RewardPosition, answers.Add);
        game.Run(AMoment);

        Assert.Equal([finished], answers);
        Assert.Single(java.Ads);
    }

    Button OfferButton(string name, float y)
    {
        var button = CanvasLayers.Instance.Popups.Button(name, Theme.Orange, (0, y, 300, 90));
        return button.OnTap(() => Offer(button));
    }

    void Offer(Button button) => TTADManager.Instance.Offer(button.Node.Name, button, () => granted.Add(button.Node.Name));
}
