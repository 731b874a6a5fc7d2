using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game;

/// <summary>
/// The game's one door to the publisher SDK: ads, play logs, remote parameters, exchange codes and the exit. What the game calls
/// in the middle of play never passes a Java failure on, which would leave a fight or a promotion half done.
/// </summary>
public sealed class SDKManager : SceneSingle<SDKManager>
{
    /// <summary>The remote parameter that lists the pushed ads which may show: "9_13" allows positions -9 and -13.</summary>
    public const string AD_PUSH_KEY = "AD_PUSH_CTRL";

    const float FailureToastSeconds = 0.2f;
    const int TestedPosition = -11;

    /// <summary>The list that <see cref="TestServerString"/> tries.</summary>
    public string tempStr { get; set; } = "";

    /// <summary>
    /// Shows the ad of a position, with the sound paused, and tells the callback whether it earned its reward. Without the SDK
    /// that happens before this call returns.
    /// </summary>
    public void ShowADS(int pos, Action<bool>? callback)
    {
        if (pos > 0 && Saved.IsVIP.Value)
        {
            callback?.Invoke(true);
            return;
        }

        AudioManager.IfPresent?.PauseSound(true);

        // An answer within the call waits for its end, so that only the call into the SDK is guarded: a Java failure in the
        // caller's own callback must not be taken for a failed ad and answered a second time.
        bool? answerWithin = null;
        var isCalling = true;
        var called = Java.Try(() => ZUVSDK.ShowAdAndVideo(pos, (success, _, _, _) =>
        {
            if (isCalling)
                answerWithin ??= success;
            else
                OnAdEnded(success, callback);
        }));
        isCalling = false;
        if ((answerWithin ?? (called ? null : false)) is { } answer)
            OnAdEnded(answer, callback);
    }

    /// <summary>Shows an ad that the player did not ask for. A pushed ad that is not listed never answers.</summary>
    public void ShowADS(int pos, bool checkVip, Action<bool>? callback)
    {
        if (pos < 0 && !CheckCanPushAD(GetSeverString(AD_PUSH_KEY, ""), pos))
            return;
        if (checkVip && Saved.IsVIP.Value)
            callback?.Invoke(true);
        else
            ShowADS(pos, callback);
    }

    /// <summary>Whether the list allows the position. A list with anything but whole numbers in it allows none.</summary>
    public bool CheckCanPushAD(string? list, int position)
    {
        var listed = (list ?? "").Split(SdkText.Separator).Select(SdkText.Integer).ToList();
        return !listed.Contains(null) && listed.Contains(-position);
    }

    public string GetSeverString(string key, string def) => ZUVSDK.GetServerParamS(key, def);

    public void TestServerString() => Log.Error(CheckCanPushAD(tempStr, TestedPosition).ToString());

    public void SendGameOverLog(bool isSuccess, int reliveCount) => Java.Try(() =>
        ZUVSDK.SendGameOverLog(isSuccess, reliveCount, distance: 0, score: 0, gameTimeSeconds: 0, coinCollection: 0));

    public void SendGamePageLog(string from, string next) => ZUVSDK.SendPageLog(isPage: true, from, next, mark: "");

    public void ConsumLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath) =>
        ZUVSDK.SendConsumeLog(isBuyItem, costCount, coinOrDiamondId, itemIdFor, consumePath);

    public void GetCDKey(string code, CDKeyCallback? callback)
    {
        if (!Java.Try(() => ZUVSDK.user.getCDKey(code, callback)))
            callback?.Invoke(null, null);
    }

    public void ShowMail() => ZUVSDK.user.showMailDialog();

    public int GetMailNum() => ZUVSDK.user.getNeverReadMailNum();

    public string GetUserName() => ZUVSDK.user.getUid();

    /// <summary>Ends the game: through the SDK where that works, else by having the host save and close the window.</summary>
    public void ExitGame()
    {
        if (!Java.Try(ZUVSDK.ExitGame) || !Java.IsPresent)
            World.RequestQuit();
    }

    protected override void Awake()
    {
        ZUVSDK.Init(new SDKManagerImp());
        Node.SurviveSceneLoads();
    }

    static void OnAdEnded(bool success, Action<bool>? callback)
    {
        AudioManager.IfPresent?.PauseSound(false);
        if (callback is null)
            return;
        if (!success)
            TipPop.GenerateLowTip(LanguageManager.Translate("PlayFaild"), FailureToastSeconds);
        callback(success);
    }
}
