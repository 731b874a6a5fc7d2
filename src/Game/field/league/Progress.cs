namespace Fortyard.Game;

/// <summary>The league bar, which kills fill until it calls the boss, and the hub of every change of rank.</summary>
public sealed class Progress : SceneSingle<Progress>
{
    const float KillCoolSeconds = 1;
    const int KillsBeforeSpeedUpLesson = 3;

    bool allScreenCD = true;
    int destroyNumber;

    /// <summary>Raised after every promotion and demotion, and after a boss is beaten at the top rank.</summary>
    public event Action? RankChanged;

    public required Slider slider { get; init; }

    /// <summary>The bar's twin in the suggestion panel.</summary>
    public required Slider slidercopy { get; init; }

    /// <summary>The hint that shows while the bar is full.</summary>
    public required Node nextLeague { get; init; }

    public required SuggestPop suggestPop { get; init; }

    public required Popup downgradePop { get; init; }

    static float Target => League.leagueTarget[League.curLeague];

    public bool ProgressFull() => Saved.LeagueProgress.Value >= Target;

    public bool GetFull() => ProgressFull();

    public void UpdateValue(float value)
    {
        if (value < 1)
        {
            Log.Info("error");
            return;
        }
        Saved.LeagueProgress.Value = MathF.Min(Saved.LeagueProgress.Value + value, Target);
        Refresh();
        if (ProgressFull() && !BossChallenge.Instance.CheckBossChallengeFailed())
            BossChallenge.Instance.DoBossChallenge();
    }

    public void Refresh()
    {
        slider.Max = slidercopy.Max = Target;
        slider.Value = slidercopy.Value = Saved.LeagueProgress.Value;
        ShowNextLeague(ProgressFull());
    }

    public void ShowNextLeague(bool shown = true)
    {
        nextLeague.SetShown(shown);
        Menu3D.Instance.ShowTip(shown);
    }

    /// <summary>The yard's damage per second with the attack cards and the rank bonus.</summary>
    public float GetCurPower() => GetCurPowerReal() * ShopManager.CardAttack * (Saved.RankAdditionAtk.Value + 100) / 100;

    public float GetCurPowerReal() => Enumerable.Range(0, Plantform3D.SlotCount)
        .Select(Plantform3D.Instance.LevelAt).Where(level => level > 0).Sum(FortTable.Power);

    public float GetNextPower() => SuggestedPower.league_power[League.curLeague + 1];

    public void OnUpgradeLeague() => ChangeRank(League.Instance.LeagueUp);

    /// <summary>Asks whether the player means it, and once that is on screen steps one rank down, for a video.</summary>
    public void OnDowngradeBtn()
    {
        if (downgradePop.IsOpen)
            TTADManager.Instance.Offer("downgrade_level_rank", downgradePop, Demote);
        else
            suggestPop.AskDowngrade();
    }

    /// <summary>The tutorial's way down, which needs no video.</summary>
    public void OnDowngradeBtn_Guide()
    {
        Demote();
        Saved.DowngradeGuide.Value = true;
    }

    public void OnNextLeagueBtn() => suggestPop.Show();

    public void OnCancleBtn() => suggestPop.OnBackBtn();

    public void OnSureBtn() => BossChallenge.Instance.DoBossChallenge();

    /// <summary>
    /// Bursts every brick of the waves and clears the balls, at most once a second. Says whether it did. The bricks of the
    /// national-day event stay for the tanks to shoot, as only that pays their stars.
    /// </summary>
    public bool AllScreenKill()
    {
        if (!allScreenCD)
            return false;
        allScreenCD = false;
        After(KillCoolSeconds, ResetAllCD);
        foreach (var brick in Stage.Tagged(Tags.Brick).ToArray())
            brick.Get<Brick>()?.AllDestroied();
        ClearBall();
        RotateFort();
        Alarm.Instance.StopAlarm();
        AudioManager.Instance.PlayAudio(Sounds.boomb);
        return true;
    }

    /// <summary>The kind of all-screen kill that counts toward the speed-up's lesson.</summary>
    public void AllScreenKill(bool destroyTrigger)
    {
        if (!AllScreenKill() || ++destroyNumber < KillsBeforeSpeedUpLesson || Saved.SpeedUpGuide.Value)
            return;
        ShootShop3D.Instance.OnShopBackBtn();
        Menu.Instance.CloseMenu();
        GuideManager.Instance.SpeedUpGuide();
    }

    public void ClearBall() => Balls.Clear();

    /// <summary>Makes the front row look for new targets.</summary>
    public void RotateFort()
    {
        if (Battle.IsOn)
            return;
        var yard = Plantform3D.Instance;
        for (var slot = Plantform3D.FirstFrontSlot; slot < Plantform3D.SlotCount; slot++)
        {
            if (yard.goState[slot] != SlotState.Idle || yard.plantforms_go[slot]?.Get<TankController>() is not { } tank)
                continue;
            tank.StopAimNearestBrick();
            tank.AimNearestBrick();
        }
    }

    protected override void Start()
    {
        Refresh();
        BrickGenerate.Instance.GenerateInitBrick();
    }

    void ResetAllCD() => allScreenCD = true;

    /// <summary>
    /// The boss may have come while the player was deciding. It belongs to the rank that is left, so the fight ends.
    /// </summary>
    void Demote()
    {
        if (League.curLeague == 0)
            return;
        ChangeRank(League.Instance.LeagueDown);
        if (!BossChallenge.Instance.inChallenge)
            return;
        BrickGenerate.Instance.ClearField();
        BrickGenerate.Instance.GenerateNewBrick();
    }

    void ChangeRank(Action step)
    {
        suggestPop.CloseAll();
        step();
        Saved.LeagueProgress.Value = destroyNumber = 0;
        Refresh();
        AllScreenKill();
        RankChanged?.Invoke();
    }
}
