/*
 * Answers the ads area with constants and makes no Java call; callbacks run before the method
 * returns. Members not overridden here keep the empty bodies of IPush, so banner, native and
 * promotion callbacks never run.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>Ads without the SDK: nothing is shown, and every one succeeds at once.</summary>
public sealed class Push_Editor : IPush
{
    /// <summary>
    /// KindOf reports position -1 as Video and 0 as AD.
    /// </summary>
    public override void ShowAdAndVideo(int position, AdCallback? callback) =>
        callback?.Invoke(true, KindOf(position), AdPlayResultCode.成功, 0);

    public override int GetBannerHeight() => 0;

    public override bool hasAdType(PushType type) => true;

    public override bool canPlayToday(int pos, PushType type) => true;

    public override void isVideoReady(Action<bool> callback) => callback(true);

    public override void isAdReady(int position, Action<bool> callback) => callback(true);

    public override bool HasBannerShow() => false;

    public override bool canShowMoreGame() => true;

    public override bool checkCanVideoShow(int position) => true;

    public override string getVideoPosInfo() => "";
}
