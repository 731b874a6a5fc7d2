namespace Fortyard.Game;

/// <summary>One reward a day, in a cycle of seven that only claims move on.</summary>
public sealed class CheckIn(Popup checkInPop) : SceneSingle<CheckIn>
{
    const float RetrySeconds = 3;
    const float NetworkRetrySeconds = 5;
    const float MarkSeconds = 0.2f;
    const int VideoStarFactor = 2;

    /// <summary>Each day's tile, its mark for a day that is claimed, and its glow for the day that can be.</summary>
    public required IReadOnlyList<(Node Tile, Node Claimed, Node Today)> gettedGOs { get; init; }

    public required Node claimBtn { get; init; }

    public required Node adBtn { get; init; }

    public required Node tomorrow { get; init; }

    /// <summary>A claim is pending that the popup should offer by itself.</summary>
    public bool autoPop { get; private set; }

    public static bool IsDue => Saved.NewDay.ValueOr(true);

    static int Day => Saved.CheckInDay.Value;

    public void CheckNewDay()
    {
        autoPop = Saved.NewDay.Value;
        Log.Info($"{(autoPop ? 1 : 0)}bool");
        if (autoPop && !OfflineReward.Instance.IsShowing)
            OnOpenBtn();
    }

    /// <summary>Holds the check for a new day back until the time page has answered.</summary>
    public IEnumerable<Wait> CheckNetWork()
    {
        while (true)
        {
            var request = TimePage.ReadMinute(LaunchOptions.Current.TimePage, Time.DeviceNow);
            while (!request.IsCompleted)
                yield return Wait.NextFrame;
            if (request.Result is not null)
                break;
            yield return Wait.Seconds(NetworkRetrySeconds);
        }
        yield return Wait.RealSeconds(RetrySeconds);
        CheckNewDay();
    }

    /// <summary>Opens the popup as soon as nothing else has the player's attention.</summary>
    public void OnOpenBtn() => Run(nameof(OnOpenBtnIE), OnOpenBtnIE());

    public void OnClaimBtn() => Claim(starFactor: 1);

    public void OnAdBtn() => TTADManager.Instance.Offer(nameof(CheckIn), checkInPop, () =>
    {
        if (!IsDue)
            return;
        Claim(VideoStarFactor);
        TTADManager.Instance.Daily_Reward(Day, "yes");
    });

    public void OnCloseBtn() => checkInPop.Close();

    public void CheckButton()
    {
        foreach (var (day, marks) in gettedGOs.Index())
        {
            marks.Claimed.SetShown(day < Day);
            marks.Today.SetShown(day == Day && IsDue);
        }
        claimBtn.SetShown(IsDue);
        adBtn.SetShown(IsDue && CheckInReward.Week[Day].Stars > 0);
        tomorrow.SetShown(!IsDue);
    }

    protected override void Awake() => OfflineReward.Instance.DayChecked += () =>
    {
        if (checkInPop.IsOpen)
            ShowWeek();
    };

    IEnumerable<Wait> OnOpenBtnIE()
    {
        while (!checkInPop.IsOpen && Gates.IsPlayerBusy)
            yield return Wait.RealSeconds(RetrySeconds);
        ShowWeek();
        checkInPop.Open();
        FortGenerate3D.Instance.ResetDragFort();
    }

    void ShowWeek()
    {
        if (Day == CheckInReward.Week.Count)
            Saved.CheckInDay.Value = 0;
        CheckButton();
    }

    void Claim(int starFactor)
    {
        if (!IsDue)
            return;
        var (reward, marks) = (CheckInReward.Week[Day], gettedGOs[Day]);
        Saved.CheckInDay.Value++;
        Saved.NewDay.Value = autoPop = false;
        World.Settings.Persist();

        reward.Grant?.Invoke();
        if (reward.Stars > 0)
        {
            FlyDiamond.Instance.IAP_Star(marks.Tile);
            Diamond.Instance.GetDiamond(reward.Stars * starFactor);
            TTADManager.Instance.Get_Coins(reward.Stars * starFactor, nameof(CheckIn));
        }
        AudioManager.Instance.PlayAudio(Sounds.getReward);
        CheckButton();
        marks.Claimed.PopIn(MarkSeconds);
        CheckInTip.Instance.NeedCheckIn();
    }
}
