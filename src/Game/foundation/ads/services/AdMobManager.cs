namespace Fortyard.Game;

/// <summary>The place of an outside ad network. None is attached, so its ids are empty and it requests nothing.</summary>
public sealed class AdMobManager : SceneSingle<AdMobManager>
{
    public string appId { get; init; } = "";

    public string adUnitId { get; init; } = "";

    public void RequestRewardBasedVideo() { }
}
