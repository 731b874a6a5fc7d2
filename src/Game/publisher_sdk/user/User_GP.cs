/*
 * Carries the account operations over to a Java class through the bridge and brings the answers
 * back. Plain getters return Java's value directly. Operations with a later answer go through
 * Request, which registers a receiver under a name that Java is given, or, for the two rank calls,
 * through callbacks stored on SDKLinkUI. All of them depend on mJava, which doInit sets, so doInit
 * has to come first. Calls made through TryCall are additionally wrapped in Java.Try.
 */
using System.Text.Json;

namespace Fortyard.Game.PublisherSdk;

/// <summary>The account on Android. Until <see cref="doInit"/> has bound it, it calls nothing and answers its defaults.</summary>
public sealed class User_GP : IUser
{
    /// <summary>
    /// Null until doInit has run; the null checks throughout this class rest on it.
    /// </summary>
    IJavaClass? mJava;

    /// <summary>
    /// Binds the class first, then wires the receiver, and only then calls initAPI, so that the
    /// receiver's callback is in place before Java learns the node's name and can address it.
    /// </summary>
    public override void doInit(SDKCallbackInf inf)
    {
        mJava = Java.Bridge.OpenClass("com.games.gp.sdks.account.GPSDK");
        var activity = Java.Bridge.CurrentActivity;
        inf.callback = ZUVSDK.mInf;

        var (width, height) = ((int)World.Current.ScreenSize.X, (int)World.Current.ScreenSize.Y);
        Log.Info($"width={SdkText.Of(width)}");
        Log.Info($"height={SdkText.Of(height)}");
        // Only a screen strictly wider than high counts as horizontal: 1920 by 1080 gives true,
        // 1080 by 1080 gives false. The same comparison is sent to initAPI below.
        Log.Info($"isHorizontal={width > height}");
        mJava.Call("initAPI", activity, width > height, new SDKGetterInf(), inf.Node.Name);
    }

    public override string getNickName() => mJava?.Call<string>("getNickName") ?? "";

    public override string getChannelId() => mJava?.Call<string>("getChannelId") ?? NoChannel;

    /// <summary>
    /// Uses a fixed receiver name and ignores the one handed to the lambda, sending Java the name
    /// of the method to call instead. Java takes the phone before the nickname, the reverse of this
    /// method's order. The answer ends in updateUserInfoResultCallback, which reads the callback
    /// that User stored.
    /// </summary>
    public override void updateUserInfo(string nickname, string phone) =>
        Request(
            SDKLinkUI.ReceiverName,
            new OnStringResult(updateUserInfoResultCallback),
            (java, _) => java.Call("updateUserInfo", phone, nickname, nameof(OnStringResult.OnResult)));

    public override string getUid() => mJava?.Call<string>("getUid") ?? "";

    public override void getCDKey(string cdkey) => mJava?.Call("getCDKey", cdkey);

    /// <summary>
    /// Answers pass through callCDKeyCallback, which decides whether and with what the callback
    /// runs. While nothing is bound, no request is made and the callback stays silent.
    /// </summary>
    public override void getCDKey(string cdkey, CDKeyCallback? callback)
    {
        var receiver = new OnStringResult(answer =>
        {
            // Logs the answer only in the form SdkText.Withheld gives it, so keep the raw text out
            // of this line.
            Log.Info($"getCDKeyWithCallback>>> {SdkText.Withheld(answer)}");
            callCDKeyCallback(answer, callback);
        });
        // A name of its own for each request keeps the answers to two codes sent in quick
        // succession with their own callbacks.
        var receiverName = SdkReceiver.UniqueName("SDK_CDKEY_RESULT__");
        Request(receiverName, receiver, (java, name) => java.Call("getCDKeyWithCallback", cdkey, name));
    }

    public override void getAdPage() => mJava?.Call("getAdPage");

    public override void showMailDialog() => mJava?.Call("showMailDialog");

    public override int getNeverReadMailNum() => mJava?.Call<int>("getNeverReadMailNum") ?? 0;

    public override void getMailList(Action<string> callback)
    {
        // Request would silently drop the call while nothing is bound, so the caller gets a blank
        // list here instead of waiting.
        if (mJava is null)
            callback("");
        else
            Request("getMailList_Callback_", new OnStringResult(callback), (java, name) => java.Call("getAllMailListT", name));
    }

    public override string getHelp() => mJava?.Call<string>("gethelpstr") ?? "";

    public override string getAbout() => mJava?.Call<string>("getaboutstr") ?? "";

    public override void jumpToFBPage(string url) => mJava?.Call("jumpToFBPage", url);

    /// <summary>
    /// The answer arrives as text; one that SdkText.Integer cannot read reaches the callback as 0.
    /// </summary>
    public override void sendGameRequest(string message, Action<int> callback) =>
        Request(
            "App_Request_Facebook_Callback_",
            new OnStringResult(answer => callback(SdkText.Integer(answer) ?? 0)),
            (java, name) => java.Call("sendGameRequest", name, message));

    public override void shareFackbook(Action<bool> callback, string imagePath) =>
        Request(
            "Share_Facebook_Callback_",
            new OnShareResult(callback),
            (java, name) => java.Call("shareFBWithCallback", name, false, imagePath));

    public override void showActivityDialog() => mJava?.Call("showActivityDialog");

    public override void jumpToGP() => mJava?.Call("jumpToGP");

    public override void sendJoinGroupPageShow() => mJava?.Call("sendJoinGroupPageShow");

    public override bool isInstallFB() => mJava?.Call<bool>("isInstallFB") ?? false;

    public override void exitGame() => mJava?.Call("exitGame");

    /// <summary>
    /// Java is given a method name and no receiver name, so the answer comes back through
    /// SDKLinkUI. The callback is stored there before the call, and a later upload overwrites it.
    /// </summary>
    public override void uploadRankScore(int score, Action<string> callback)
    {
        SDKLinkUI.Instance?.uploadRankCB = callback;
        mJava?.Call("uploadRankScoreT", score, nameof(SDKLinkUI.OnUploadRankScoreResultReceiver));
    }

    /// <summary>
    /// Works like uploadRankScore but with a slot of its own, so a score upload and a rank query
    /// can be pending together.
    /// </summary>
    public override void getRankData(Action<string> callback)
    {
        SDKLinkUI.Instance?.getRanksDataCB = callback;
        mJava?.Call("getRanksDataT", nameof(SDKLinkUI.OnGetRankDataResultReceiver));
    }

    public override string getRemoteStringParam(string key, string defaultVal) =>
        mJava?.Call<string>("getRemoteStringParam", key, defaultVal) ?? defaultVal;

    /// <summary>
    /// The null-conditional call yields a nullable bool, so the default applies only while nothing
    /// is bound. A false from Java stays false even when the default is true; the long and double
    /// lookups keep a 0 in the same way.
    /// </summary>
    public override bool getRemoteBooleanParam(string key, bool defaultVal) =>
        mJava?.Call<bool>("getRemoteBooleanParam", key, defaultVal) ?? defaultVal;

    public override long getRemoteLongParam(string key, long defaultVal) =>
        mJava?.Call<long>("getRemoteLongParam", key, defaultVal) ?? defaultVal;

    public override double getRemoteDoubleParam(string key, double defaultVal) =>
        mJava?.Call<double>("getRemoteDoubleParam", key, defaultVal) ?? defaultVal;

    public override void sendFBEvent(string eventName) => TryCall("sendFBEvent", eventName, "");

    /// <summary>
    /// Java receives the entries as one JSON object text, so {"level": "3"} travels as a single
    /// string argument.
    /// </summary>
    public override void sendFBEvent(string eventName, Dictionary<string, string> datas) =>
        TryCall("sendFBEvent", eventName, JsonSerializer.Serialize(datas));

    public override void sendFBEvent(string eventName, double value) => TryCall("sendFBValueEvent", eventName, value);

    public override string getCountry() => Java.TextOrEmpty(() => mJava?.Call<string>("getCountryCode"));

    public override void showToast(string msg) => TryCall("showToastT", msg);

    public override void showTestToast(string message) => TryCall("showTestToast", message);

    public override void showTipsDialog(string msg) => TryCall("showDialog", msg);

    /// <summary>
    /// Copies mJava into a local so that the lambda works with a class known to be bound. When
    /// there is none, the receiver is not registered and its callback is never invoked; a caller
    /// that must have an answer has to deal with that itself, as getMailList does.
    /// </summary>
    void Request(string receiverName, SdkReceiver receiver, Action<IJavaClass, string> call)
    {
        if (mJava is { } java)
            SdkReceiver.Request(receiverName, receiver, name => call(java, name));
    }

    /// <summary>
    /// Evaluates mJava inside the guarded action, so an unbound class makes this a quiet no-op.
    /// </summary>
    void TryCall(string method, params object[] arguments) => Java.Try(() => mJava?.Call(method, arguments));
}
