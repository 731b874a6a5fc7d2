namespace Fortyard.Game;

// What an outside ad network would plug into. None is attached: videos come from the publisher SDK.
public sealed partial class TTADManager
{
    /// <summary>The network's video has started.</summary>
    public event Action? RewardShow;

    /// <summary>The network's rewarded-video slot id.</summary>
    public string codeID { get; init; } = "";

    /// <summary>The network has played a video to its end.</summary>
    public bool AdComplete { get; private set; }

    /// <summary>Hears the network load a video.</summary>
    public sealed class LGRewardVideoAdCallback;

    /// <summary>Hears what happens while the network's video plays.</summary>
    public sealed class LGRewardAdInteractionCallback(TTADManager manager)
    {
        public void OnAdShow()
        {
            Log.Info("rewardVideoAd show");
            manager.RewardShow?.Invoke();
        }

        public void OnAdVideoBarClick() => Log.Info("rewardVideoAd bar click");

        public void OnAdClose() => Log.Info("rewardVideoAd close");

        public void OnVideoComplete()
        {
            Log.Info("rewardVideoAd complete");
            manager.AdComplete = true;
        }

        public void OnVideoError() => Log.Error("rewardVideoAd error");

        public void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName) =>
            Log.Info(FormattableString.Invariant($"verify:{rewardVerify} amount:{rewardAmount} name:{rewardName}"));

        public void OnSkippedVideo() { }
    }
}
