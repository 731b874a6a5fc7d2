/*
 * Defines what an ads implementation must answer and what it may leave out. Push fetches the
 * current implementation and forwards to it; Push_GP calls Java, and Push_Editor gives fixed
 * answers. Abstract members have to be decided by each implementation, while virtual ones fall
 * back to an empty body. The two static helpers serve the implementations.
 */
using System.Text.Json;

namespace Fortyard.Game.PublisherSdk;

/// <summary>The ads and promotion area. Showing and reporting do nothing unless an implementation says otherwise.</summary>
public abstract class IPush : SdkArea
{
    /// <summary>
    /// The empty body never runs the callback, so a caller must not wait for an answer; ShowBanner
    /// and ShowNative behave the same way.
    /// </summary>
    public virtual void GetGamePromotionData(bool isOnlyOne, int position, Action<List<GameShowData>?> callback) { }

    public virtual void SendGamePromotionLog(int position, int adId) { }

    public virtual void CallPushEvent(GameShowData data, int position) { }

    public virtual void SetIsVIP(bool isVIP) { }

    public abstract void ShowAdAndVideo(int position, AdCallback? callback);

    public virtual void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool> callback) { }

    public abstract int GetBannerHeight();

    public abstract bool hasAdType(PushType type);

    public abstract bool canPlayToday(int pos, PushType type);

    public abstract void isVideoReady(Action<bool> callback);

    public abstract void isAdReady(int position, Action<bool> callback);

    public virtual void ShowNative(int position, int x, int y, int height, Action<bool> callback, int bgColor) { }

    public virtual void HideNative() { }

    public virtual void HideBanner() { }

    public abstract bool HasBannerShow();

    public abstract bool canShowMoreGame();

    public virtual void startMoreGame() { }

    public abstract bool checkCanVideoShow(int position);

    public abstract string getVideoPosInfo();

    /// <summary>Reads a promotion list, leaving out its broken entries; null for a text that is not a JSON array.</summary>
    public static List<GameShowData>? Parse(string? data) => SdkJson.Parse(data) is { ValueKind: JsonValueKind.Array } list
        ? [.. list.EnumerateArray().Select(GameShowData.From).OfType<GameShowData>()]
        : null;

    /// <summary>
    /// The sign of the position picks the kind: -1 gives Video, 0 and 5 give AD.
    /// </summary>
    internal static PushType KindOf(int position) => position < 0 ? PushType.Video : PushType.AD;
}
