namespace Fortyard.Game.PublisherSdk;

/// <summary>How an ad has ended.</summary>
public enum AdPlayResultCode
{
    /// <summary>Success.</summary>
    成功,

    /// <summary>Skipped for a VIP player.</summary>
    VIP跳过,

    /// <summary>A cool-down is running.</summary>
    CD,

    /// <summary>The daily limit is reached.</summary>
    上限,

    /// <summary>Another ad is playing.</summary>
    其他广告播放中,

    /// <summary>No ad is available.</summary>
    无数据,

    /// <summary>Skipped by the player.</summary>
    跳过,

    /// <summary>Unknown result.</summary>
    未知,
}
