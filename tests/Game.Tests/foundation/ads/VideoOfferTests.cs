/*
 * Follows an offer from the tap on its button through the video to the single payment. TTADManager
 * keeps the pending offer, the scripted bridge plays the part of the video, and granted records
 * what was paid, in order. With adEnding null a video stays open until the test calls EndAd, which
 * lets taps, hiding or a long wait fall in between. Without a bridge the desktop pays without a
 * video.
 */
namespace Fortyard.Game.Tests;

public sealed class VideoOfferTests
{
    /// <summary>
    /// Long enough for the payment, which comes on a later frame than the video's answer.
    /// </summary>
    const double AMoment = 0.1;

    readonly List<string> granted = [];

    [Fact]
    public void On_the_desktop_an_offer_pays_once_on_a_later_frame_even_while_the_game_is_paused()
    {
        using var game = TestGame.Start(Saves.PastTutorial);
        var gift = OfferButton("Gift", y: 0);
        // Game time stands still while the test holds the pause, so a payment that waited for game
        // time would never come.
        GamePause.Hold(this);

        Offer(gift);
        Offer(gift);
        TTADManager.Instance.CheckButton += () => granted.Add("check");
        // Nothing may be paid inside Offer itself; CheckButton can therefore still be hooked up
        // here, and it is raised once, after the payment.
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

        // Had the skipped Gift stayed pending, the video watched for Bonus would have paid it as
        // well.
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
        // The later tap replaces the pending offer without asking for another video: Gift then
        // Bonus pays Bonus alone, and Gift twice pays Gift once.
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
        // The node is kept because the button is hidden or destroyed later, when a search by name
        // might not find it.
        var gift = OfferButton("Gift", y: 0).Node;
        game.Player.Tap(gift);

        if (how == "unloaded")
            game.World.Scenes.Load(game.World.Stage.Scene);
        else if (how == "destroyed")
            gift.Destroy();
        else
            gift.Hide();
        // The step lets the closing take effect before a reopened button is shown again; even one
        // frame out of sight drops the offer.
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

        // After six silent seconds a tap asks for a new video, so two are now open: ad 0 from the
        // first tap and ad 1 from this one.
        game.Player.Tap("Gift");
        // In one case ad 1 only reports that it is playing, and the late ad 0 brings the payment.
        // In the other ad 1 pays, and ad 0 must add nothing.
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

        // The second request arrives while the first is pending: the callback is stored once, not
        // queued twice.
        Assert.Equal([finished], answers);
        Assert.Single(java.Ads);
    }

    /// <summary>
    /// The offers that ask for their video themselves, each with what one video pays. The free shop row has its own test. A
    /// double tap, and a third tap after a long silence, ask for videos that all answer late that they were watched.
    /// </summary>
    [Theory]
    [InlineData("SpeedUp", 1)]
    [InlineData("AutoMerge", 1)]
    [InlineData("Pepper", 1)]
    [InlineData("Wheel", 1)]
    [InlineData("LevelUp", 7)]
    [InlineData("Ufo", 4)]
    [InlineData("Offline", 21333)]
    [InlineData("RankDouble", 2)]
    public void Taps_that_ask_for_several_videos_of_one_offer_are_paid_once(string offer, float reward)
    {
        // Rounding up counts a step that has begun as whole, so the time that runs down during the
        // test does not hide the step that was bought.
        static float Steps(float seconds) => MathF.Ceiling(seconds / Countdown.StepSeconds);
        // Each offer gives its save, the taps that open it, the path of its video button, and a
        // reading that rises when it pays. The wheel's counter falls with a payment, so it is
        // negated to rise by 1.
        var (save, open, button, paid) = offer switch
        {
            "SpeedUp" => (Saves.PastTutorial, "SpeedUpButton", "SpeedUp/Video", _ => Steps(Timer.Instance.moneyTimeInt)),
            "AutoMerge" => (Saves.PastTutorial, "AutoMergeButton", "AutoMerge/Video", _ => Steps(Saved.AutoMergeTime.Value)),
            "Pepper" => (Saves.PastTutorial, "PepperLevel", "PepperPage/Video", _ => Saved.PepperLevel.Value),
            "Wheel" => (Saves.PastTutorial, "Hud/Wheel", "WheelPop/Video", _ => -Saved.FreeTurnTable.Value),
            "LevelUp" => (Saves.PastTutorial.With(Saved.MaxFortLv, 10).WithGold(1e6f).With(Saved.FortLevelUp, 5),
                "RecruitButton Shop/Fort6/CoinBtn", "LevelUpOffer/Video", game => game.YardLevels.Sum()),
            "Ufo" => (Saves.PastTutorial, "", "UfoPop/Package/Video", game => game.YardLevels.Count(level => level > 0)),
            "Offline" => (Saves.PastTutorial.WithGold(0), "", "Offline/Video", _ => Gold.Balance),
            _ => (Saves.PastTutorial.WithYard(20).WithRank(3).WithGold(0).With(Saved.LeagueProgress, float.MaxValue), "",
                "RankPop/Double", (Func<TestGame, float>)(_ => Diamond.Balance)),
        };
        using var game = TestGame.Start(save);
        var java = ScriptedBridge.Install(adEnding: null);
        // These three offers have no button to open them: one is shown directly, one follows ten
        // minutes away, and one waits for a promotion.
        if (offer == "Ufo")
            game.Find("Ufo").Get<EventPop>()!.Show(BonusType.Package);
        if (offer == "Offline")
            game.Minimise(TimeSpan.FromMinutes(10));
        if (offer == "RankDouble")
            game.RunUntil(() => game.Shows("RankPop"), withinSeconds: 60);
        // The paths are separated by spaces; an empty string leaves no steps and so no taps.
        foreach (var step in open.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Player.Tap(step);
        game.Run(seconds: 1);
        // Read once the offer is open, so that only what the videos pay enters the difference.
        var before = paid(game);

        game.Player.Tap(button);
        // The first tap must find its button; these later ones may come when it has already gone,
        // which TryTap allows.
        game.Player.TryTap(button);
        game.Run(seconds: 6);
        game.Player.TryTap(button);
        // Count is read again on each turn, so a video that was asked for meanwhile is ended too.
        for (var ad = 0; ad < java.Ads.Count; ad++)
        {
            java.EndAd(ScriptedBridge.Watched, ad: ad);
            game.Run(seconds: 4);
        }

        // The tolerance is a thousandth of the reward, about 21 gold for the offline 21333, which
        // is far less than a second payment.
        Assert.Equal(reward, paid(game) - before, tolerance: reward / 1000);
    }

    Button OfferButton(string name, float y)
    {
        var button = CanvasLayers.Instance.Popups.Button(name, Theme.Orange, (0, y, 300, 90));
        return button.OnTap(() => Offer(button));
    }

    /// <summary>
    /// The node's name serves both as the offer's name and as the entry in granted, so the tests
    /// can tell which button was paid.
    /// </summary>
    void Offer(Button button) => TTADManager.Instance.Offer(button.Node.Name, button, () => granted.Add(button.Node.Name));
}
