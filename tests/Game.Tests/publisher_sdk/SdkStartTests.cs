/*
 * Checks how the SDK layer starts and how it behaves when Java is present, lacks the SDK or is
 * absent altogether. Constructing an SdkRig makes a world, installs the bridge if there is one and
 * calls ZUVSDK.Init, so settings and bridge must be prepared before it. The tests then look at the
 * Java calls, the log and the answers that ZUVSDK gives.
 */
using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

public sealed class SdkStartTests
{
    [Fact]
    public void The_sdk_is_started_once_and_keeps_its_first_callback()
    {
        // Made by hand, because SdkRig.OnAndroid would clear the very calls that this test
        // examines.
        var java = new ScriptedBridge();
        var rig = new SdkRig(java);

        // The rig has called Init already; this second call must neither replace the callback with
        // null nor reach Java.
        ZUVSDK.Init(null);

        Assert.Same(rig, ZUVSDK.mInf);
        var start = Assert.Single(java.Calls);
        Assert.Equal(("com.games.gp.sdks.account.GPSDK", "initAPI"), (start.Class, start.Method));
        var proxy = Assert.IsAssignableFrom<IJavaProxy>(start.Arguments[2]);
        Assert.Equal([java.CurrentActivity, false, proxy, "JavaCallback11"], start.Arguments);
        Assert.Equal("user", proxy.Invoke("getUserData"));
        // Java questions the game through the proxy, which asks the rig: 900 is GetMaxScore,
        // "user" is GetUserData and 40 is GetGameLevel(true).
        Assert.Equal("""{"score":900,"dropCount":"user","level":40}""", proxy.Invoke("GetActivityNeedDataJson"));
    }

    /// <summary>
    /// An empty stored day counts as none, so the stopped clock's date is written, without leading
    /// zeros.
    /// </summary>
    [Theory]
    [InlineData("", "2024_3_7")]
    [InlineData("2020_12_31", "2020_12_31")]
    public void The_day_of_the_first_start_is_stored_and_never_replaced(string stored, string expected)
    {
        var settings = new SettingsStore();
        settings.SetText("first_open_day_", stored);

        _ = new SdkRig(java: null, settings);

        Assert.Equal(expected, settings.GetText("first_open_day_", ""));
    }

    [Fact]
    public void A_missing_sdk_leaves_the_areas_answering_their_defaults()
    {
        // Opening any class throws here, before a call could be recorded, which is why java.Calls
        // is empty at the end.
        var java = new ScriptedBridge { LacksSdk = true };
        var rig = new SdkRig(java);

        ZUVSDK.SendGameOverLog(true, 0, 0, 0, 0, 0);
        ZUVSDK.analys.SendLog("a", "b", "c");
        ZUVSDK.user.getCDKey("CODE", (_, _) => Assert.Fail("Nobody can have answered."));

        Assert.Contains(rig.LogLines, line => line.StartsWith("Init ZUVSDK Fail:no class", StringComparison.Ordinal));
        Assert.Equal(("9999999", "", 0), (ZUVSDK.user.getChannelId(), ZUVSDK.user.getUid(), ZUVSDK.user.getNeverReadMailNum()));
        Assert.Null(SDKLinkUI.Instance);
        Assert.Empty(java.Calls);
        // Ads are the exception among these areas: the Java failure reaches the caller.
        Assert.Throws<JavaException>(() => ZUVSDK.ShowAdAndVideo(-1, null));
    }

    /// <summary>
    /// A negative position means a video and the others an AD. Test mode grants the reward but with
    /// the code 未知, and a game without push refuses it.
    /// </summary>
    [Theory]
    [InlineData(false, true, -3, true, PushType.Video, AdPlayResultCode.成功)]
    [InlineData(false, true, 3, true, PushType.AD, AdPlayResultCode.成功)]
    [InlineData(true, true, 0, true, PushType.AD, AdPlayResultCode.未知)]
    [InlineData(false, false, -2, false, PushType.Video, AdPlayResultCode.未知)]
    public void Without_java_an_ad_answers_at_once(
        bool test, bool hasAds, int position, bool result, PushType type, AdPlayResultCode code)
    {
        _ = new SdkRig(java: null);
        (ZUVSDK.test, ZUVSDK.push) = (test, hasAds ? ZUVSDK.push : null);
        List<object> answers = [];

        ZUVSDK.ShowAdAndVideo(position, (flag, kind, outcome, value) => answers.Add((flag, kind, outcome, value)));

        Assert.Equal([(result, type, code, 0)], answers);
    }

    /// <summary>
    /// Each step changes one source to show the order: the remote value wins, then the package
    /// list, then the caller's default. An empty remote value counts as missing, and so does a
    /// remote call that throws.
    /// </summary>
    [Fact]
    public void A_remote_parameter_comes_from_the_sdk_then_the_package_list_then_the_default()
    {
        SdkRig.OnAndroid(out var java);
        Assert.Equal("default", ZUVSDK.GetServerParamS("key", "default"));

        SdkReceiver.Deliver("JavaCallback11", "onGotPackListData", """{"param": {"key": "listed"}}""");
        java.Remote["key"] = "";
        Assert.Equal("listed", ZUVSDK.GetServerParamS("key", "default"));

        java.Remote["key"] = "remote";
        Assert.Equal("remote", ZUVSDK.GetServerParamS("key", "default"));

        java.Broken.Add("getRemoteStringParam");
        Assert.Equal("listed", ZUVSDK.GetServerParamS("key", "default"));
    }
}
