/*
 * Forwards ad calls to whichever IPush ZUVControl supplies, and holds no state of its own.
 * Arguments, callbacks and answers pass through unchanged, so when a callback runs, or whether it
 * runs at all, depends on the implementation. Exceptions reach the caller too, except from the
 * click report, which logs them.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>The facade's handle on the ads and promotion area.</summary>
public sealed class Push
{
    /// <summary>
    /// Looked up again on every use and not kept here, so a call goes to whatever getPushImpl
    /// returns at that moment.
    /// </summary>
    static IPush Area => ZUVControl.getPushImpl();

    public void GetGamePromotionData(bool isOnlyOne, int position, Action<List<GameShowData>?> callback) =>
        Area.GetGamePromotionData(isOnlyOne, position, callback);

    public void SendGamePromotionLog(int position, int adId) => Area.SendGamePromotionLog(position, adId);

    /// <summary>Reports a click on a promoted game. Whatever goes wrong in the report must not spoil the click.</summary>
    public void CallPushEvent(GameShowData data, int position)
    {
        try
        {
            // Area is evaluated inside the try, so a failure to get the implementation is logged
            // as well and does not reach the caller.
            Area.CallPushEvent(data, position);
        }
        catch (Exception exception)
        {
            Log.Error($"CallPushEvent failed: {exception.Message}");
        }
    }

    public void SetIsVIP(bool isVIP) => Area.SetIsVIP(isVIP);

    public void ShowAdAndVideo(int position, AdCallback? callback)
    {
        // Logged before the call, so the position is on record even if the implementation throws.
        Log.Info($"ShowAdAndVideo>>>{SdkText.Of(position)}");
        Area.ShowAdAndVideo(position, callback);
    }

    public void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool> callback) =>
        Area.ShowBanner(position, bgColor_argb, bottom, callback);

    public int GetBannerHeight() => Area.GetBannerHeight();

    public bool hasAdType(PushType type) => Area.hasAdType(type);

    public bool canPlayToday(int pos, PushType type) => Area.canPlayToday(pos, type);

    public void isVideoReady(Action<bool> callback) => Area.isVideoReady(callback);

    public void isAdReady(int position, Action<bool> callback) => Area.isAdReady(position, callback);

    public void ShowNative(int position, int x, int y, int height, Action<bool> callback, int bgColor) =>
        Area.ShowNative(position, x, y, height, callback, bgColor);

    public void HideNative() => Area.HideNative();

    public void HideBanner() => Area.HideBanner();

    public bool HasBannerShow() => Area.HasBannerShow();

    public bool canShowMoreGame() => Area.canShowMoreGame();

    public void startMoreGame() => Area.startMoreGame();

    public bool checkCanVideoShow(int position) => Area.checkCanVideoShow(position);

    public string getVideoPosInfo() => Area.getVideoPosInfo();
}
