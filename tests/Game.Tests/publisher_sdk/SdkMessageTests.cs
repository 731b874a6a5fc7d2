/*
 * Delivers messages to the SDK layer as the Java side would, and checks what comes out of it. A
 * message goes through SdkReceiver.Deliver with a receiver name, a method name and a text, and it
 * is handled before Deliver returns, so the tests assert right after it. What the game hears is
 * read from the rig's Heard and Items, the rest from its log or from ZUVSDK's static members.
 * Malformed text must end in silence or a log line, not in an exception or a partial reward.
 */
using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

public sealed class SdkMessageTests
{
    const string Callback = "JavaCallback11";
    const string Link = "SDKLinkUI";
    /// <summary>
    /// The middle part of "2_x_50" is no number and is read as 0, so this text is still a valid
    /// gift.
    /// </summary>
    const string Gift = """{"status": 1, "data": ["1_0_100", "2_x_50"]}""";

    readonly SdkRig rig;
    readonly ScriptedBridge java;

    /// <summary>
    /// xUnit constructs the class anew for every test case, so each begins with a fresh world and
    /// an empty list of Java calls.
    /// </summary>
    public SdkMessageTests() => rig = SdkRig.OnAndroid(out java);

    /// <summary>
    /// An exchange code that is answered with empty text or with status 0 shows a tip instead of
    /// passing data on. The text of getNeverReadMailNum is not used: the layer asks Java for the
    /// count, which is the 7 set below.
    /// </summary>
    [Theory]
    [InlineData(Callback, "onMailCountChanged", "3", "mail 3")]
    [InlineData(Callback, "UseUIMode", "2", "mode 2")]
    [InlineData(Callback, "jumpPage", "shop", "page shop")]
    [InlineData(Callback, "onGotCDKey", Gift, "data " + Gift)]
    [InlineData(Callback, "onGotCDKey", "", "tip Invalid Code")]
    [InlineData(Callback, "onGotCDKey", """{"status": "0"}""", "tip Invalid Code")]
    [InlineData(Link, "AddItem", Gift, "data " + Gift)]
    [InlineData(Link, "reduceUserItems", "5_2", "data 5_2")]
    [InlineData(Link, "getNeverReadMailNum", "ignored", "mail 7")]
    public void A_message_reaches_the_game_also_after_a_scene_load(string receiver, string message, string text, string heard)
    {
        java.Returns["getNeverReadMailNum"] = 7;
        // Receivers that did not survive a scene load would be gone before the delivery.
        rig.World.Scenes.Load(new Scene("Next", _ => { }));
        rig.World.Step();

        SdkReceiver.Deliver(receiver, message, text);

        Assert.Equal([heard], rig.Heard);
    }

    [Fact]
    public void Gifts_and_removals_become_items_of_the_right_kind()
    {
        // The first number picks the reward type, except that 3 also looks at the second: 0, -1
        // and 1 give three kinds of unlocking, while 7 gives a plain item. An unknown first number
        // such as 9 is kept as 类型未知 rather than dropped.
        const string entries = """ "1_0_100", "2_x_50", "3_1_8", "3_0_0", "3_-1_0", "3_7_1", "9_2_5" """;

        SdkReceiver.Deliver(Callback, "giveUserReward", $$"""{"status": "1", "data": [{{entries}}]}""");
        SdkReceiver.Deliver(Callback, "reduceUserItems", "5_2");

        // The order matters: seven entries as listed, then the removal, whose "5_2" has no type
        // number and so gets 0 in front.
        GRewardItem[] expected =
        [
            new(1, 0, 100, GRewardType.添加物品), new(2, 0, 50, GRewardType.升级物品), new(3, 1, 8, GRewardType.解锁到指定关卡),
            new(3, 0, 0, GRewardType.解锁后面关卡), new(3, -1, 0, GRewardType.开启全关卡), new(3, 7, 1, GRewardType.添加物品),
            new(9, 2, 5, GRewardType.类型未知), new(0, 5, 2, GRewardType.消耗物品),
        ];
        Assert.Equal(expected, rig.Items);
    }

    /// <summary>
    /// One bad entry, such as "1_0" with its missing part, discards the good ones beside it as
    /// well. A missing status counts as malformed and stays silent even for onGotCDKey, where
    /// status 0 would show a tip. Numbers are read strictly: a plus sign, a space on either side or
    /// a value beyond the range of int makes the whole message void.
    /// </summary>
    [Theory]
    [InlineData(Callback, "giveUserReward", """{"status": 0, "data": ["1_0_100"]}""")]
    [InlineData(Callback, "giveUserReward", """{"data": ["1_0_100"]}""")]
    [InlineData(Callback, "giveUserReward", """{"status": 1, "data": "1_0_100"}""")]
    [InlineData(Callback, "giveUserReward", """{"status": 1, "data": ["1_0_100", "1_0"]}""")]
    [InlineData(Callback, "giveUserReward", """{"status": 1, "data": [null]}""")]
    [InlineData(Callback, "onGotCDKey", """{"data": ["1_0_100"]}""")]
    [InlineData(Callback, "reduceUserItems", "5_x")]
    [InlineData(Callback, "onMailCountChanged", "99999999999")]
    [InlineData(Callback, "onMailCountChanged", "+3")]
    [InlineData(Callback, "UseUIMode", " 2")]
    [InlineData(Callback, "reduceUserItems", "5_2 ")]
    [InlineData(Callback, "noSuchMessage", Gift)]
    [InlineData("Nobody", "giveUserReward", Gift)]
    public void A_refused_malformed_or_stray_message_is_ignored(string receiver, string message, string text)
    {
        SdkReceiver.Deliver(receiver, message, text);

        Assert.Empty(rig.Heard);
    }

    /// <summary>
    /// The log line holds the method, a comma and the param as raw JSON with its spacing kept. Text
    /// that is no JSON object leaves both sides empty, hence the lone comma.
    /// </summary>
    [Theory]
    [InlineData("""{"method": "share", "param": {"to": 3}}""", "share,{\"to\": 3}")]
    [InlineData("[1, 2]", ",")]
    [InlineData("", ",")]
    public void A_common_method_is_only_traced_whatever_its_text(string text, string traced)
    {
        SdkReceiver.Deliver(Callback, "commonMethod", text);

        Assert.Contains("SDKCallbackInf commonMethod:" + traced, rig.LogLines);
        Assert.Empty(rig.Heard);
    }

    [Fact]
    public void A_mail_count_that_java_fails_to_give_is_logged_and_not_reported()
    {
        // The bridge now throws a JavaException for this method; the layer has to log it and stay
        // silent rather than report a count of 0.
        java.Broken.Add("getNeverReadMailNum");

        SdkReceiver.Deliver(Link, "getNeverReadMailNum", "");

        Assert.Empty(rig.Heard);
        Assert.Contains("A Java call failed: getNeverReadMailNum failed", rig.LogLines);
    }

    [Fact]
    public void No_truncated_oversized_or_hostile_text_throws_or_grants_anything()
    {
        // This ad stays open throughout the loop, because the rig's bridge ends none by itself.
        // Any text below that was taken as a valid ending would run the callback and fail the
        // test.
        ZUVSDK.ShowAdAndVideo(-1, (_, _, _, _) => Assert.Fail("The ad has not ended."));
        string?[] texts =
        [
            .. Enumerable.Range(0, Gift.Length).Select(length => Gift[..length]),
            Gift + new string(' ', SdkReceiver.MaxTextLength), new string('[', 10_000), null, "_", "1_NaN", "null", "\ud800",
            """{"status": 1, "data": ["1_0_\ud800"], "method": "\ud800"}""", """{"param": {"a": 1, "\ud800": 2}}""",
        ];
        string[] messages = ["giveUserReward", "AddItem", "reduceUserItems", "commonMethod", "onGotPackListData", "onGotCDKey"];

        foreach (var text in texts)
        {
            foreach (var message in messages)
            {
                SdkReceiver.Deliver(Callback, message, text);
                SdkReceiver.Deliver(Link, message, text);
            }
            java.EndAd("OnSuccess", text!);
            java.EndAd("OnZUVWallReward", text!);
            // The callback may run or not, but if it runs it must carry no items. A new request is
            // made for each text, since an earlier answer may have used up the last one.
            ZUVSDK.user.getCDKey("CODE", (_, items) => Assert.Null(items));
            java.AnswerCode(text!);
        }

        // Items is checked and not Heard, because a refused exchange code may rightly show a tip.
        Assert.Empty(rig.Items);
        // One text pairs a good "a" with an undecodable key, so a package list must be stored
        // whole or not at all.
        Assert.Empty(ZUVSDK.serverDynamicData);
    }

    [Fact]
    public void A_package_list_stores_its_parameters_as_text()
    {
        // Covers the conversions: true becomes "True", the long fraction is shortened to 0.3, and
        // an array stays raw JSON. The null value and the empty key are left out.
        const string list = """
            {"param": {"a": "3_7", "b": true, "c": 12, "d": 0.30000000000000004, "e": [1], "f": null, "": 1}}
            """;
        List<string> raised = [];
        ZUVSDK.OnGotPackageListDataEvent += raised.Add;

        SdkReceiver.Deliver(Callback, "onGotPackListData", list);
        // Empty text still raises the event, but leaves the stored parameters and
        // serverControlData as the first list set them.
        SdkReceiver.Deliver(Callback, "onGotPackListData", "");

        var stored = ZUVSDK.serverDynamicData.Select(pair => $"{pair.Key}={pair.Value}");
        Assert.Equal(["a=3_7", "b=True", "c=12", "d=0.3", "e=[1]"], stored);
        Assert.Equal([list, ""], raised);
        Assert.Equal(list, ZUVSDK.serverControlData);
    }

    /// <summary>
    /// With a listener the event is raised and the flag stays false; without one the flag is set,
    /// so that the game can find out later.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_permission_is_remembered_only_while_nobody_listens(bool listens)
    {
        var told = false;
        if (listens)
            ZUVSDK.OnRefuseStoragePermissionEvent += () => told = true;

        SdkReceiver.Deliver(Link, "RefuseStoragePermission", "");

        Assert.Equal((listens, !listens), (told, ZUVSDK.isAlreadyRefuseStoragePermission));
    }
}
