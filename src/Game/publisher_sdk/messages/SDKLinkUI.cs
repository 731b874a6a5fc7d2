namespace Fortyard.Game.PublisherSdk;

/// <summary>Hears what the SDK's own screens send: mail gifts, ranking answers, a refused permission.</summary>
public sealed class SDKLinkUI : SdkReceiver
{
    public const string ReceiverName = "SDKLinkUI";

    /// <summary>The first one that woke, if any has.</summary>
    public static SDKLinkUI? Instance => World.Current.Find<SDKLinkUI>();

    public Action<string>? uploadRankCB { get; set; }

    public Action<string>? getRanksDataCB { get; set; }

    SDKCallbackInf? inf => field ??= ZUVSDK.user.getInf();

    public void giveUserReward(string text) => inf?.giveUserReward(text);

    public void AddItem(string text) => giveUserReward(text);

    public void reduceUserItems(string text) => inf?.reduceUserItems(text);

    /// <summary>Reports the unread mails. A count that could not be had is no count, so nothing is reported then.</summary>
    public void getNeverReadMailNum(string text)
    {
        var count = 0;
        if (Java.Try(() => count = ZUVSDK.user.getNeverReadMailNum()))
            ZUVSDK.mInf?.OnMailCountChanged(count);
    }

    public void OnUploadRankScoreResultReceiver(string text) => uploadRankCB?.Invoke(text);

    public void OnGetRankDataResultReceiver(string text) => getRanksDataCB?.Invoke(text);

    public void RefuseStoragePermission(string text)
    {
        Log.Info("RefuseStoragePermission>>>>");
        ZUVSDK.ReportRefusedStorage();
    }

    protected override void Awake()
    {
        base.Awake();
        Node.Name = ReceiverName;
        World.Provide(Instance ?? this);
    }

    protected override void Receive(string message, string text)
    {
        Action<string>? handler = message switch
        {
            nameof(giveUserReward) => giveUserReward,
            nameof(AddItem) => AddItem,
            nameof(reduceUserItems) => reduceUserItems,
            nameof(getNeverReadMailNum) => getNeverReadMailNum,
            nameof(OnUploadRankScoreResultReceiver) => OnUploadRankScoreResultReceiver,
            nameof(OnGetRankDataResultReceiver) => OnGetRankDataResultReceiver,
            nameof(RefuseStoragePermission) => RefuseStoragePermission,
            _ => null,
        };
        handler?.Invoke(text);
    }
}
