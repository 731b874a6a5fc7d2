namespace Fortyard.Game;

/// <summary>
/// Keeps the books on time away. An absence is measured once, on return: the boosts are charged for it, its minutes are stored
/// until their gold is claimed, and the leave time moves on, all in one frame and so in one save.
/// </summary>
public sealed class OfflineReward : SceneSingle<OfflineReward>
{
    public const int MostMinutes = 180;

    /// <summary>What the video claim pays, as a multiple of the plain one.</summary>
    public const float VideoFactor = Grants / 1.2f;

    public const float StarFactor = 2;

    const int LeastMinutes = 5;
    const int Grants = 4;

    /// <summary>The most play that a crash can make look like time away.</summary>
    const float StampSeconds = 3;

    const float CheckInDelaySeconds = 1;

    bool isInBackground;

    /// <summary>Raised after the daily check, whether or not a new day began.</summary>
    public event Action? DayChecked;

    public required OfflinePop offlineGO { get; init; }

    public List<Countdown> Boosts { get; } = [];

    public bool IsShowing => offlineGO.Popup.IsOpen;

    /// <summary>The gold for the unclaimed minutes.</summary>
    public float offlineGoldInt => Plantform3D.Instance.GetMaxLevel() * TimeSpan.SecondsPerMinute * Saved.UnclaimedMinutes.Value
        * BrickGenerate.offlineOneHealth[Saved.MaxFortLv.Value - 1];

    public int OfflineTime() => int.CreateSaturating(LeaveTime.Absence.TotalMinutes);

    public int OfflineTime_Seconds() => int.CreateSaturating(LeaveTime.Absence.TotalSeconds);

    /// <summary>Stores the leave time and, to go with it, the seconds that the boosts have left.</summary>
    public void SetCurrentTime()
    {
        LeaveTime.StampNow();
        foreach (var boost in Boosts)
            boost.Store();
    }

    public void GetOfflineReward()
    {
        Claim(1);
        TTADManager.Instance.Click_Award(nameof(OfflineReward));
    }

    public void GetStarOfflineReward()
    {
        var price = ShopManager.GetStarPrice();
        if (!Diamond.Instance.TrySpend(price))
            return;
        Claim(StarFactor);
        TTADManager.Instance.Click_Award(nameof(OfflineReward));
        TTADManager.Instance.Consume_Star("Offlineline", price);
    }

    public void GetAdOfflineReward()
    {
        Log.Info((offlineGoldInt * VideoFactor / Grants).Plain());
        Claim(VideoFactor);
    }

    protected override void Awake() => After(Wait.NextFrame, GetNetWorkTime);

    protected override void Start()
    {
        foreach (var boost in Boosts)
            boost.Restore(OfflineTime_Seconds());
        AutoPopOffline();
        Run(KeepStamping());
    }

    protected override void OnLeave()
    {
        // A game that is closed while minimised has been away since it was minimised.
        if (!isInBackground)
            SetCurrentTime();
    }

    protected override void OnAppPause(bool paused)
    {
        isInBackground = paused;
        if (!paused)
            Resume();
        SetCurrentTime();
    }

    void Resume()
    {
        if (Saved.DragGuide.Value)
            foreach (var boost in Boosts)
                boost.Deduct(OfflineTime_Seconds());
        AutoPopOffline();
        if (DailyReset.IsDue)
            GetNetWorkTime();
    }

    void AutoPopOffline()
    {
        var earns = Saved.DragGuide.Value && !Saved.FromChallenge.Value && OfflineTime() >= LeastMinutes;
        Saved.FromChallenge.Value = false;
        if (earns)
            Saved.UnclaimedMinutes.Value += Math.Min(OfflineTime(), MostMinutes - Saved.UnclaimedMinutes.Value);
        if (Saved.UnclaimedMinutes.Value == 0)
            return;
        ShootShop3D.Instance.OnShopBackBtn();
        offlineGO.Show(Saved.UnclaimedMinutes.Value, offlineGoldInt);
    }

    void Claim(float factor)
    {
        if (Saved.UnclaimedMinutes.Value == 0)
            return;
        FlyDiamond.Instance.DestroyBrick(offlineGoldInt * factor / Grants, updateProgress: false, divide: true);
        FlyDiamond.Instance.IAP_Gold(offlineGO.Popup.Panel);
        Saved.UnclaimedMinutes.Value = 0;
        offlineGO.Popup.CloseAtOnce();
        if (CheckIn.Instance.autoPop)
            CheckIn.Instance.OnOpenBtn();
    }

    /// <summary>The daily check. Despite its name it asks only the device's clock.</summary>
    void GetNetWorkTime()
    {
        if (DailyReset.IsDue)
            DailyReset.Apply();
        After(CheckInDelaySeconds, CheckNewDay);
        DayChecked?.Invoke();
    }

    static void CheckNewDay() => CheckIn.Instance.CheckNewDay();

    IEnumerable<Wait> KeepStamping()
    {
        while (true)
        {
            SetCurrentTime();
            yield return Wait.RealSeconds(StampSeconds);
        }
    }
}
