namespace Fortyard.Game.PublisherSdk;

/// <summary>Hears what the SDK's own screens send: mail gifts, ranking answers, a refused permission.</summary>
public sealed class SDKLinkUI : SdkReceiver
{
    public const string ReceiverName = "SDKLinkUI";
    public const string UploadRankMessage = "OnUploadRankScoreResultReceiver";
    public const string RankDataMessage = "OnGetRankDataResultReceiver";

    /// <summary>The first one that woke, if any has.</summary>
    public static SDKLinkUI? Instance => World.Current.Find<SDKLinkUI>();

    public Action<string>? uploadRankCB { get; set; }

    public Action<string>? getRanksDataCB { get; set; }

    SDKCallbackInf? inf => field ??= ZUVSDK.user.getInf();

    protected override void Awake()
    {
        base.Awake();
        Node.Name = ReceiverName;
        World.Provide(Instance ?? this);
    }

    protected override void Receive(string message, string text)
    {
        switch (message)
        {
            case "giveUserReward" or "AddItem":
                inf?.giveUserReward(text);
                break;
            case "reduceUserItems":
                inf?.reduceUserItems(text);
                break;
            case "getNeverReadMailNum":
                ZUVSDK.mInf?.OnMailCountChanged(ZUVSDK.user.getNeverReadMailNum());
                break;
            case UploadRankMessage:
                uploadRankCB?.Invoke(text);
                break;
            case RankDataMessage:
                getRanksDataCB?.Invoke(text);
                break;
            case "RefuseStoragePermission":
                Log.Error("RefuseStoragePermission>>>>");
                ZUVSDK.ReportRefusedStorage();
                break;
        }
    }
}
