namespace Fortyard.Game;

/// <summary>
/// Runs a scene's offers of a reward for a video. One finished video pays one reward, that of the offer tapped last, and never
/// in the frame of the tap. It works on real time, as most offers are made by popups that pause the game.
/// </summary>
public sealed partial class TTADManager : SceneSingle<TTADManager>
{
    /// <summary>The ad position of the offers' videos.</summary>
    public const int RewardPosition = -21;

    /// <summary>How long further taps share the video asked for. Later ones ask anew, as its answer may be lost.</summary>
    public const float PatienceSeconds = 5;

    Action<bool>? adsBack;
    int unansweredVideos;

    /// <summary>A video was watched to its end. Subscribe after asking for it; a handler hears of one video at most.</summary>
    public event Action? RewardFinish;

    /// <summary>Follows <see cref="RewardFinish"/>, on the same terms.</summary>
    public event Action? CheckButton;

    /// <summary>Whether a video may be offered.</summary>
    public bool couldShow { get; set; } = true;

    /// <summary>Plays a video for a tapped offer, and pays unless the owner is hidden or destroyed meanwhile.</summary>
    public void Offer(string name, Component owner, Action grant)
    {
        if (!couldShow)
        {
            TipPop.GenerateStarTip(TipPop.NoAd);
            return;
        }

        Ad_Show_Event(name);
        Ad_Button_Click(name);
        AutoShowReward();
        CheckRewardEvent();
        RewardFinish += () =>
        {
            if (!IsOpen(owner))
                return;
            Ad_View(name);
            grant();
        };
        Run(nameof(DropWhenClosed), DropWhenClosed(owner));
    }

    /// <summary>Drops the handlers of earlier offers and plays a video that ends in <see cref="RewardFinish"/>.</summary>
    public void AutoShowReward() => Play(RewardPosition);

    /// <summary>Like <see cref="AutoShowReward"/>, but tells a callback whether the video was finished.</summary>
    public void ShowAdsBack(int position, Action<bool> callback)
    {
        Play(position);
        adsBack = callback;
    }

    static bool IsOpen(Component owner) => owner.IsAlive && owner.Node.IsActive;

    void Play(int position)
    {
        DropOffer();
        if (IsPending(nameof(AwaitVideo)))
            return;

        unansweredVideos++;
        Run(nameof(AwaitVideo), AwaitVideo());
        SDKManager.Instance.ShowADS(position, finished => After(Wait.NextFrame, () => Settle(finished)));
    }

    void Settle(bool finished)
    {
        unansweredVideos--;
        Stop(nameof(AwaitVideo));

        // A request refused because an earlier video still plays must not cost the player that video's reward.
        if (!finished && unansweredVideos > 0)
            return;

        // Dropped first, as a handler may make the next offer.
        var (rewardFinish, checkButton, callback) = (RewardFinish, CheckButton, adsBack);
        DropOffer();
        if (finished)
        {
            rewardFinish?.Invoke();
            checkButton?.Invoke();
        }
        callback?.Invoke(finished);
    }

    void DropOffer()
    {
        (RewardFinish, CheckButton, adsBack) = (null, null, null);
        Stop(nameof(DropWhenClosed));
    }

    static IEnumerable<Wait> AwaitVideo()
    {
        yield return Wait.RealSeconds(PatienceSeconds);
    }

    /// <summary>Keeps a popup that is closed and opened again during the video from being paid for its earlier offer.</summary>
    IEnumerable<Wait> DropWhenClosed(Component owner)
    {
        while (IsOpen(owner))
            yield return Wait.NextFrame;
        DropOffer();
    }
}
