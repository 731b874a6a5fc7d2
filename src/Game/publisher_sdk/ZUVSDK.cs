namespace Fortyard.Game.PublisherSdk;

/// <summary>The facade of the publisher SDK layer. The game reaches it only through <see cref="SDKManager"/>.</summary>
public static class ZUVSDK
{
    const string FirstOpenDayKey = "first_open_day_";

    /// <summary>Raised with the raw text of every package-list message.</summary>
    public static event Action<string>? OnGotPackageListDataEvent
    {
        add => Current.GotPackageList += value;
        remove => Current.GotPackageList -= value;
    }

    public static event Action? OnRefuseStoragePermissionEvent
    {
        add => Current.RefusedStorage += value;
        remove => Current.RefusedStorage -= value;
    }

    /// <summary>While set, start-up makes nothing and every ad succeeds at once.</summary>
    public static bool test { get => Current.Test; set => Current.Test = value; }

    /// <summary>Null means that ads are not set up.</summary>
    public static Push? push { get => Current.Push; set => Current.Push = value; }

    public static User user => Current.User;

    public static __LogSender log => Current.LogSender;

    public static Analystics analys => Current.Analytics;

    /// <summary>The game's callback; null until <see cref="Init"/> has run.</summary>
    public static SDKCallback? mInf => Current.Callback;

    /// <summary>The raw text of the last package-list message.</summary>
    public static string serverControlData { get => Current.ControlData; internal set => Current.ControlData = value; }

    /// <summary>The remote parameters that package-list messages have brought.</summary>
    public static Dictionary<string, string> serverDynamicData => Current.DynamicData;

    /// <summary>The player refused the storage permission while nobody listened.</summary>
    public static bool isAlreadyRefuseStoragePermission => Current.StorageWasRefused;

    static State Current => World.Current.Shared<State>();

    /// <summary>Starts the layer. Only the first call of a process takes effect.</summary>
    public static void Init(SDKCallback? callback)
    {
        Log.Info("Init ZUVSDK");
        if (mInf is not null)
            return;
        Current.Callback = callback ?? new DefaultSDKCallback();
        RememberFirstDay();
        tryInit();
    }

    public static void ShowAdAndVideo(int position, AdCallback? callback)
    {
        if (push is null || test)
            callback?.Invoke(test, IPush.KindOf(position), AdPlayResultCode.未知, 0);
        else
            push.ShowAdAndVideo(position, callback);
    }

    public static void CallPushEvent(GameShowData item, int position) => push?.CallPushEvent(item, position);

    public static void SendGameOverLog(
        bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection) =>
        log.SendGameOverLog(isWin, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public static void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath) =>
        log.SendConsumeLog(isBuyItem, costCount, coinOrDiamondId, itemIdFor, consumePath);

    public static void SendPageLog(bool isPage, string from, string to, string mark) => log.SendPageLog(isPage, from, to, mark);

    /// <summary>
    /// A remote parameter: the SDK's own configuration comes first, then the package list. An SDK that cannot be asked has
    /// none of its own.
    /// </summary>
    public static string GetServerParamS(string key, string defaultVal)
    {
        string? remote = null;
        Java.Try(() => remote = user.hasRemoteParam(key) ? user.getRemoteStringParam(key, defaultVal) : null);
        return remote ?? serverDynamicData.GetValueOrDefault(key, defaultVal);
    }

    public static void ExitGame() => user.exitGame();

    internal static void ReportPackageList(string text)
    {
        if (Current.GotPackageList is not { } listeners)
            return;
        Log.Info("call event");
        listeners(text);
    }

    internal static void ReportRefusedStorage()
    {
        if (Current.RefusedStorage is { } listeners)
            listeners();
        else
            Current.StorageWasRefused = true;
    }

    static void RememberFirstDay()
    {
        var settings = World.Current.Settings;
        if (settings.GetText(FirstOpenDayKey, "") != "")
            return;
        var today = Time.DeviceNow;
        settings.SetText(FirstOpenDayKey, FormattableString.Invariant($"{today.Year}_{today.Month}_{today.Day}"));
        settings.Persist();
    }

    static void tryInit()
    {
        if (test)
            return;
        try
        {
            (Current.Analytics, Current.Push, Current.User, Current.LogSender) = (new(), new(), new(), new());
            user.Init();
            analys.Init();
            log.Init();
            if (SDKLinkUI.Instance is null)
                SdkReceiver.Open(SDKLinkUI.ReceiverName, new SDKLinkUI());
        }
        catch (Exception exception)
        {
            // The game is playable without the SDK, whatever went wrong in it.
            Log.Error($"Init ZUVSDK Fail:{exception.Message}");
        }
    }

    sealed class State
    {
        public readonly Dictionary<string, string> DynamicData = [];
        public bool Test;
        public Push? Push = new();
        public User User = new();
        public __LogSender LogSender = new();
        public Analystics Analytics = new();
        public SDKCallback? Callback;
        public string ControlData = "";
        public bool StorageWasRefused;
        public Action<string>? GotPackageList;
        public Action? RefusedStorage;
    }
}
