/*
 * Checks ads, banners, readiness questions and the promotion list, from the C# call to the Java
 * call and back. A request hands Java a receiver name, and the test answers by delivering a
 * message to that name, either through java.EndAd or with SdkReceiver.Deliver. The callbacks add
 * to the shared answers list, so its content and order show who was answered, how often and with
 * what. The rig's bridge ends no ad by itself, which leaves the timing to the test.
 */
using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

public sealed class SdkPushTests
{
    readonly SdkRig rig;
    readonly ScriptedBridge java;
    readonly List<object> answers = [];

    public SdkPushTests() => rig = SdkRig.OnAndroid(out java);

    static Push Push => ZUVSDK.push!;

    /// <summary>
    /// Works only while the newest call has the receiver as its last argument. The next request
    /// changes the result, so keep the name first if it is needed later.
    /// </summary>
    string LastReceiver => (string)java.Calls[^1].Arguments[^1];

    /// <summary>
    /// The message decides the result and the code, while the text decides the type and the value:
    /// "3_25" is type 3, ZUVWall, with value 25, and "1_12.7" is a video with 12.7 cut to 12. The
    /// position stays at -4 in all rows, so the type cannot come from it.
    /// </summary>
    [Theory]
    [InlineData("OnSuccess", "1", true, PushType.Video, AdPlayResultCode.成功, 0)]
    [InlineData("OnVIPSkip", "0", true, PushType.AD, AdPlayResultCode.VIP跳过, 0)]
    [InlineData("OnZUVWallReward", "3_25", true, PushType.ZUVWall, AdPlayResultCode.成功, 25)]
    [InlineData("OnFail", "1", false, PushType.Video, AdPlayResultCode.未知, 0)]
    [InlineData("OnSkip", "1", false, PushType.Video, AdPlayResultCode.跳过, 0)]
    [InlineData("OnNoData", "1", false, PushType.Video, AdPlayResultCode.无数据, 0)]
    [InlineData("OnPlaying", "1", false, PushType.Video, AdPlayResultCode.其他广告播放中, 0)]
    [InlineData("OnLimit", "1", false, PushType.Video, AdPlayResultCode.上限, 0)]
    [InlineData("OnCD", "1_12.7", false, PushType.Video, AdPlayResultCode.CD, 12)]
    public void An_ad_reports_its_ending_once(
        string message, string text, bool result, PushType type, AdPlayResultCode code, int value)
    {
        ZUVSDK.ShowAdAndVideo(-4, (flag, kind, outcome, number) => answers.Add((flag, kind, outcome, number)));

        java.EndAd(message, text);
        // The repeated ending must find nobody listening, or answers would hold two entries.
        java.EndAd(message, text);

        Assert.Equal([(result, type, code, value)], answers);
    }

    [Fact]
    public void Ads_asked_for_in_the_same_tick_are_answered_apart_and_leave_nothing_behind()
    {
        var objects = rig.World.ObjectCount;
        ZUVSDK.ShowAdAndVideo(-1, (result, _, _, _) => answers.Add(("first", result)));
        ZUVSDK.ShowAdAndVideo(-2, (result, _, _, _) => answers.Add(("second", result)));

        // The second ad ends first, which only works if each request has a receiver name of its
        // own.
        java.EndAd(ScriptedBridge.Skipped, ad: 1);
        java.EndAd(ScriptedBridge.Watched, ad: 0);
        // Gives the used receivers a step to leave the world before the objects are counted.
        rig.World.Step();

        Assert.Equal([("second", false), ("first", true)], answers);
        Assert.Equal(objects, rig.World.ObjectCount);
    }

    [Fact]
    public void Banners_and_native_ads_keep_answering()
    {
        Push.ShowBanner(2, "#ff000000", bottom: true, shown => answers.Add(shown));
        // Kept now, because ShowNative below becomes the newest call and LastReceiver moves on to
        // it.
        var banner = LastReceiver;
        Push.ShowNative(position: 6, x: 10, y: 20, height: 30, shown => answers.Add(shown), bgColor: 255);

        SdkReceiver.Deliver(banner, "OnSuccess", "0");
        // Unlike an ad, a banner goes on listening after its first answer, so this second message
        // is reported too.
        SdkReceiver.Deliver(banner, "OnFail", "0");
        SdkReceiver.Deliver(LastReceiver, "OnNoData", "0");
        SdkReceiver.Deliver(LastReceiver, "OnSuccess", "0");

        Assert.Equal([true, false, false, true], answers);
        Assert.Equal([2, "#ff000000", true, banner], java.CallsTo("ShowBanner").Single().Arguments);
        // Java takes the position after the colour, although ShowNative takes it first.
        Assert.Equal([10, 20, 30, 255, 6, LastReceiver], java.CallsTo("ShowNative").Single().Arguments);
    }

    [Fact]
    public void Readiness_follows_the_sdk_and_is_assumed_when_it_cannot_be_asked()
    {
        Push.isVideoReady(ready => answers.Add(ready));
        SdkReceiver.Deliver(LastReceiver, "OnResult", "1");
        Push.isAdReady(3, ready => answers.Add(ready));
        SdkReceiver.Deliver(LastReceiver, "OnResult", "0");
        // The bridge records a call before it throws, so LastReceiver below names the failed
        // request. That request has already been answered with true, and the late "0" must add
        // nothing.
        java.Broken.Add("isAdReadyT");
        Push.isAdReady(3, ready => answers.Add(ready));
        SdkReceiver.Deliver(LastReceiver, "OnResult", "0");
        java.Returns["isLimit"] = true;

        Assert.Equal([true, false, true], answers);
        Assert.False(Push.canPlayToday(-3, PushType.Video));
    }

    [Fact]
    public void The_promotion_list_skips_broken_entries_and_reports_clicks()
    {
        // An id may be text or a number. Entries with no id, a null icon, a screen that is no
        // number or no object at all are dropped, which leaves 7 and 9; fields that are merely
        // absent become empty text.
        java.Returns["GetPushDataJson"] = """
            [{"id": "7", "title": "Seven", "download_link": "link", "url_scheme": "app.seven", "screen": 1},
             {"title": "no id"}, {"id": 8, "icon": null}, {"id": 8, "screen": "wide"}, 5, {"id": 9}]
            """;
        List<GameShowData> list = [];

        Push.GetGamePromotionData(isOnlyOne: false, position: 2, entries => list = entries!);
        // Index 1 is the entry with id 9, since the broken ones take no place in the list.
        list[1].clickEvt(4);

        Assert.Equal([7, 9], list.Select(entry => entry.id));
        Assert.Equal(new(7, "Seven", "", "", "link", "", "", "app.seven", isHorizontal: true), list[0]);
        Assert.Equal("GetPushDataJson(false, 2) CallPushEvent(9, 4)", string.Join(' ', java.Calls));
        // Text that is no JSON array gives null, not an empty list.
        Assert.Null(IPush.Parse("{}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_on_a_promoted_game_goes_on_whatever_its_report_meets(bool isJavaFailure)
    {
        (isJavaFailure ? java.Broken : java.Faulty).Add("CallPushEvent");

        // Broken throws a JavaException and Faulty an InvalidOperationException; either one
        // escaping from this call would fail the test.
        Push.CallPushEvent(new(9, "", "", "", "", "", "", "", isHorizontal: false), position: 4);

        Assert.Single(java.CallsTo("CallPushEvent"));
    }
}
