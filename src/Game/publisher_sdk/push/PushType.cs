namespace Fortyard.Game.PublisherSdk;

/// <summary>The kind of an ad.</summary>
public enum PushType
{
    /// <summary>An interstitial.</summary>
    AD = 0,

    /// <summary>A rewarded video.</summary>
    Video = 1,

    /// <summary>The SDK's app wall.</summary>
    ZUVWall = 3,
}
