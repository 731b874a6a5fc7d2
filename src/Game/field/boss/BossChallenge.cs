namespace Fortyard.Game;

/// <summary>
/// The state of the boss fight. After a lost one a full bar no longer calls the boss; a retry button does, after a short wait.
/// </summary>
public sealed class BossChallenge : SceneSingle<BossChallenge>, IUpdate
{
    const int interval = 10;
    const int LostAdPosition = -14;
    const float BannerEntrySeconds = 0.35f;

    static readonly DateTime Epoch = new(2019, 1, 1);

    public required Label counter { get; init; }

    public required Button challengeBtn { get; init; }

    /// <summary>Glitters on the retry button once it is ready.</summary>
    public required Node effect { get; init; }

    public required Node warningImg { get; init; }

    public required Node loseImg { get; init; }

    public required Node Tip { get; init; }

    public bool inChallenge { get; private set; }

    /// <summary>Whether the road is free for a fight.</summary>
    public bool CanStart => !inChallenge && !Battle.IsOn && !GuoQing.Instance.IsUnderWay;

    /// <summary>When the last fight was lost, in seconds from <see cref="Epoch"/>; 0 when it was not.</summary>
    static float failTimeStamp
    {
        get => Saved.ChallengeFailDate.Value;
        set => Saved.ChallengeFailDate.Value = value;
    }

    static float Now => (float)(Time.DeviceNow.DateTime - Epoch).TotalSeconds;

    public bool CheckBossChallengeFailed() => failTimeStamp != 0;

    public void DoBossChallenge()
    {
        if (!CanStart)
            return;
        inChallenge = true;
        StopRoutines();
        challengeBtn.Node.Hide();
        BrickGenerate.Instance.OnLevelFulled();
    }

    public void OnChallengeBtnPressed() => DoBossChallenge();

    public void SetBossChallengeSuc(bool suc)
    {
        inChallenge = false;
        Tip.Hide();
        failTimeStamp = suc ? 0 : Now;
        if (suc)
            return;
        ShowStartChallengeBtn(interval);
        SDKManager.Instance.ShowADS(LostAdPosition, checkVip: true, null);
    }

    /// <summary>Ends a fight that was cut short, as neither won nor lost.</summary>
    public void Abandon()
    {
        if (!inChallenge)
            return;
        inChallenge = false;
        warningImg.Hide();
        Tip.Hide();
        if (CheckBossChallengeFailed())
            ShowStartChallengeBtn(0);
    }

    public void ShowWarning()
    {
        Announce(warningImg, Sounds.bossAppear);
        Tip.Show();
    }

    public void ShowLose() => Announce(loseImg, Sounds.challengeFail);

    public void Update()
    {
        challengeBtn.Interactable = !counter.Node.IsShown && CanStart;
        effect.SetShown(challengeBtn.Interactable);
    }

    /// <summary>A clock that has been set back makes the wait no longer than it ever is.</summary>
    protected override void Awake()
    {
        if (CheckBossChallengeFailed())
            ShowStartChallengeBtn((int)Math.Clamp(interval - (Now - failTimeStamp), 0, interval));
    }

    static void Announce(Node banner, AudioClip sound)
    {
        banner.Hide().Show().PopIn(BannerEntrySeconds);
        AudioManager.Instance.PlayAudio(sound);
    }

    void ShowStartChallengeBtn(int seconds)
    {
        challengeBtn.Node.Show();
        Run(nameof(CountDown), CountDown(seconds));
    }

    IEnumerable<Wait> CountDown(int remainSeconds)
    {
        counter.Node.Show();
        while (--remainSeconds >= 0)
        {
            counter.Text = Timer.FormatTime(remainSeconds);
            yield return Wait.Seconds(1);
        }
        counter.Node.Hide();
    }
}
