using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

/// <summary>The SDK layer alone in an empty world whose clock stands still. As its callback, it notes what it hears.</summary>
sealed class SdkRig : SDKCallback
{
    readonly MemoryLog log = new();

    /// <param name="java">Null for a game without a Java runtime.</param>
    public SdkRig(ScriptedBridge? java, SettingsStore? settings = null)
    {
        World = new World(new WorldOptions { Log = log, Clock = new StoppedClock(), Settings = settings ?? new() });
        World.Faulted += exception => throw new InvalidOperationException("A callback threw.", exception);
        java?.Into(World);
        ZUVSDK.Init(this);
    }

    public World World { get; }

    public IReadOnlyCollection<string> LogLines => log.Lines;

    public List<string> Heard { get; } = [];

    public List<GRewardItem> Items { get; } = [];

    /// <summary>Starts the layer on a Java side, and forgets the calls of the start itself.</summary>
    public static SdkRig OnAndroid(out ScriptedBridge java)
    {
        var rig = new SdkRig(java = new ScriptedBridge { AdEnding = null });
        java.Calls.Clear();
        return rig;
    }

    public void OnMailCountChanged(int count) => Heard.Add($"mail {count}");

    public void UseUIMode(int modeId) => Heard.Add($"mode {modeId}");

    public void OnGotServerData(string data, List<GRewardItem>? items)
    {
        Heard.Add($"data {data}");
        Items.AddRange(items ?? []);
    }

    public string GetUserData() => "user";

    public void JumpPage(string data) => Heard.Add($"page {data}");

    public int GetMaxScore() => 900;

    public int GetGameLevel(bool isMax) => isMax ? 40 : 6;

    public void ShowTips(string tip) => Heard.Add($"tip {tip}");

    sealed class StoppedClock : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(2024, 3, 7, 12, 0, 0, TimeSpan.Zero);
    }
}
