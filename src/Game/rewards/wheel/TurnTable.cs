namespace Fortyard.Game;

/// <summary>The lucky wheel: a spin costs a video or a few stars, and its prize is drawn before it turns.</summary>
public sealed class TurnTable(Popup turntableGO) : SceneSingle<TurnTable>
{
    public const int SpinPrice = 5;

    const int AdPosition = -3;
    const int ExtraDegrees = 1440;
    const float SpinSeconds = 3;

    Action? TurnReward;
    bool turnGuide;

    /// <summary>The part that turns.</summary>
    public required Node fg { get; init; }

    /// <summary>The glow of each sector.</summary>
    public required IReadOnlyDictionary<WheelPrize, Node> bounds { get; init; }

    public required Button adBtn { get; init; }

    /// <summary>The spin for stars.</summary>
    public required Button freeBtn { get; init; }

    public required Button backBtn { get; init; }

    public required Label freeCountText { get; init; }

    /// <summary>On the wheel's entry while video spins are left.</summary>
    public required Node Dot { get; init; }

    public required Popup rewardPop { get; init; }

    public required Image rewardImg { get; init; }

    public required UIText RewardText { get; init; }

    public void OnOpenBtn()
    {
        if (Gates.InStep(GuideStep.Turntable))
        {
            Saved.TurntableGuide.Value = turnGuide = true;
            GuideManager.Instance.StopTurntableGuide();
        }
        fg.LocalRotation = Quaternion.Identity;
        Highlight(null);
        CheckButton();
        turntableGO.Open();
    }

    public void OnBackBtn() => turntableGO.Close();

    public void OnAdBtn() => SDKManager.Instance.ShowADS(AdPosition, watched =>
    {
        if (!watched || !IsAlive || TurnReward is not null)
            return;
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        Saved.TurntableGuide.Value = true;
        Spin(spendsVideoSpin: true);
    });

    public void OnFreeBtn()
    {
        if (Diamond.Instance.TrySpend(SpinPrice))
            Spin(spendsVideoSpin: false);
    }

    public void CloseRewardPop() => rewardPop.Close();

    public void CheckButton()
    {
        var (isIdle, spins) = (TurnReward is null, Saved.FreeTurnTable.Value);
        backBtn.Interactable = freeBtn.Interactable = isIdle;
        adBtn.Interactable = isIdle && spins > 0;
        freeCountText.Text = $"{spins}/3";
        Dot.SetShown(spins > 0);
    }

    protected override void Awake()
    {
        OfflineReward.Instance.DayChecked += CheckButton;
        // Play goes on behind the wheel from then on, so that the prize can arrive.
        rewardPop.Closed += () => GamePause.Release(turntableGO);
    }

    /// <summary>A spin that is paid for is owed its prize.</summary>
    protected override void OnLeave() => EndSpin();

    void Spin(bool spendsVideoSpin)
    {
        var prize = turnGuide ? WheelPrize.SpeedUp : WheelPrize.Draw(Dice.Play);
        turnGuide = false;
        TurnReward = () =>
        {
            Saved.FreeTurnTable.Value -= spendsVideoSpin ? 1 : 0;
            prize.Grant(fg);
            Announce(prize);
        };
        Highlight(null);
        CheckButton();
        GamePause.Hold(turntableGO);
        AudioManager.Instance.PlayAudio(Sounds.zhuanPan);

        var from = float.RadiansToDegrees(2 * MathF.Atan2(fg.LocalRotation.Z, fg.LocalRotation.W));
        fg.RotateBy(new Vector3(0, 0, prize.DrawStop(Dice.Play) - ExtraDegrees - from), SpinSeconds).Unscaled().OnComplete(EndSpin);
    }

    void EndSpin()
    {
        var reward = TurnReward;
        TurnReward = null;
        reward?.Invoke();
        CheckButton();
    }

    void Announce(WheelPrize prize)
    {
        Highlight(prize);
        rewardImg.Sprite = prize.Icon;
        RewardText.SetFormat(prize.TextKey, WheelPrize.Stars.Plain(), Conversion.StringUnit(WheelPrize.Gold));
        AudioManager.Instance.PlayAudio(Sounds.zhuanPanReward);
        rewardPop.Open();
    }

    void Highlight(WheelPrize? won)
    {
        foreach (var (prize, glow) in bounds)
            glow.SetShown(prize == won);
    }
}
