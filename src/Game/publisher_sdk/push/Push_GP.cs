/*
 * Passes each ad call to the SDK's Java class. Plain questions return their answer directly.
 * Showing an ad or asking whether one is ready goes through Request, which opens a receiver under
 * a fresh name and gives Java that name to post the result to. Ad and readiness receivers close at
 * their first valid answer, while banner and native ones go on listening.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>Ads on Android. Each request has a receiver of its own, so several may be pending at once.</summary>
public sealed class Push_GP : IPush
{
    const string Ready = "1";

    /// <summary>
    /// Opened at first use and then kept; if opening throws, nothing is stored and the next use
    /// tries again.
    /// </summary>
    IJavaClass Api => field ??= Java.Bridge.OpenClass("com.games.gp.sdks.ad.AdSDKApi");

    public override void GetGamePromotionData(bool isOnlyOne, int position, Action<List<GameShowData>?> callback) =>
        callback(Parse(Api.Call<string>("GetPushDataJson", isOnlyOne, position)));

    public override void SendGamePromotionLog(int position, int adId) =>
        Api.Call("SendGamePromotionLog", position, SdkText.Of(adId));

    public override void CallPushEvent(GameShowData data, int position) => Api.Call("CallPushEvent", data.id, position);

    public override void SetIsVIP(bool isVIP) => Api.Call("SetIsVip", isVIP);

    /// <summary>
    /// The cast cuts off the fraction: OnCD with 1_2.5 reaches the callback as Video, CD and 2. A
    /// null callback still shows the ad.
    /// </summary>
    public override void ShowAdAndVideo(int position, AdCallback? callback) =>
        Request(
            "AdCallback_",
            new AdResultCallback((result, type, code, value) => callback?.Invoke(result, type, code, (int)value))
            {
                AnswersOnce = true,
            },
            name => Api.Call("ShowWithCallbackName", position, name));

    public override void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool> callback) =>
        Request("BannerCallback_", Listener(callback), name => Api.Call("ShowBanner", position, bgColor_argb, bottom, name));

    public override int GetBannerHeight() => Api.Call<int>("getBannerHeight");

    public override bool hasAdType(PushType type) => Api.Call<bool>("hasAdType", (int)type);

    /// <summary>
    /// Java tells whether the limit is reached, so its answer is negated.
    /// </summary>
    public override bool canPlayToday(int pos, PushType type) => !Api.Call<bool>("isLimit", pos, (int)type);

    public override void isVideoReady(Action<bool> callback) =>
        AskIfReady("isVideoReady__", callback, name => Api.Call("isVideoReadyT", name));

    public override void isAdReady(int position, Action<bool> callback) =>
        AskIfReady("isAdReady___", callback, name => Api.Call("isAdReadyT", position, name));

    public override void ShowNative(int position, int x, int y, int height, Action<bool> callback, int bgColor) =>
        Request("NativeCallback_", Listener(callback), name => Api.Call("ShowNative", x, y, height, bgColor, position, name));

    public override void HideNative() => Api.Call("HideNative", false);

    public override void HideBanner() => Api.Call("HideBanner");

    public override bool HasBannerShow() => Api.Call<bool>("HasBannerShow");

    public override bool canShowMoreGame() => Api.Call<bool>("canAppWallShow");

    public override void startMoreGame() => Api.Call("showAppWall");

    public override bool checkCanVideoShow(int position) => true;

    public override string getVideoPosInfo() => Java.TextOrEmpty(() => Api.Call<string>("getVideoPosInfo"));

    /// <summary>
    /// The receiver is opened before Java is called, so even an immediate answer finds it. If the
    /// call throws a JavaException, the receiver is closed and the exception goes on to the caller.
    /// </summary>
    static void Request(string prefix, SdkReceiver receiver, Action<string> call) =>
        SdkReceiver.Request(SdkReceiver.UniqueName(prefix), receiver, call);

    /// <summary>A receiver that stays, and passes on the flag of every result.</summary>
    static AdResultCallback Listener(Action<bool> callback) => new((result, _, _, _) => callback(result));

    /// <summary>An SDK that cannot be asked counts as ready: the attempt to show the ad will tell.</summary>
    static void AskIfReady(string prefix, Action<bool> callback, Action<string> call)
    {
        // An answer of 1 means ready and any other text means not ready. When the Java call fails,
        // Request has already closed the receiver, so no late answer can run the callback a second
        // time.
        if (!Java.Try(() => Request(prefix, new OnStringResult(answer => callback(answer == Ready)), call)))
            callback(true);
    }
}
