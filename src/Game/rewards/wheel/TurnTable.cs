namespace Fortyard.Game;

/// <summary>
/// The lucky wheel: a spin costs a video or a few stars. Its prize is drawn, and stored, before the wheel turns, so that
/// a spin that is cut short by a quit or a crash is paid at the next start.
/// </summary>
public sealed partial class TurnTable(Popup turntableGO) : SceneSingle<TurnTable>
{
    public const int SpinPrice = 5;
    public const int VideoSpins = 3;

    const int AdPosition = -3;
    const int ExtraDegrees = 1440;
    const float SpinSeconds = 3;

    readonly OfferVideo video = new(AdPosition);

    bool turnGuide;

    /// <summary>Pays the prize of the spin under way.</summary>
    event Action? TurnReward;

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

    bool IsSpinning => TurnReward is not null;

    public void OnOpenBtn()
    {
        if (Gates.InStep(GuideStep.Turntable))
        {
            Saved.TurntableGuide.Value = turnGuide = true;
            GuideManager.Instance.StopTurntableGuide();
        }
        fg.LocalRotation = Quaternion.Identity;
        Highlight(null);
        Refresh();
        turntableGO.Open();
    }

    public void OnBackBtn() => turntableGO.Close();

    public void OnAdBtn() => video.Play(watched =>
    {
        if (!watched || !IsAlive || IsSpinning || Saved.FreeTurnTable.Value == 0)
            return;
        AchievementSystem.AddCurTaskNum(AchievementSystem.AdsWatched, 1);
        Saved.TurntableGuide.Value = true;
        Saved.FreeTurnTable.Value--;
        Spin();
    });

    public void OnFreeBtn()
    {
        if (Diamond.Instance.TrySpend(SpinPrice))
            Spin();
    }

    public void CloseRewardPop() => rewardPop.Close();

    /// <summary>Draws the prize, and gives the angle about z to which the wheel must turn to show it.</summary>
    public int GetReward()
    {
        AudioManager.Instance.PlayAudio(Sounds.zhuanPan);
        var prize = turnGuide ? WheelPrize.SpeedUp : WheelPrize.Draw(Dice.Play);
        turnGuide = false;
        WheelPrize.Owed = prize;
        TurnReward = PayOwed;
        return prize.DrawStop(Dice.Play) - ExtraDegrees;
    }

    public void CheckButton()
    {
        var spins = Saved.FreeTurnTable.Value;
        backBtn.Interactable = freeBtn.Interactable = !IsSpinning;
        adBtn.Interactable = !IsSpinning && spins > 0;
        freeCountText.Text = $"{spins}/{VideoSpins}";
        Dot.SetShown(spins > 0);
    }

    protected override void Awake()
    {
        OfflineReward.Instance.DayChecked += Refresh;

        // Play goes on behind the wheel from then on, so that the prize can arrive.
        rewardPop.Closed += () => GamePause.Release(turntableGO);
    }

    protected override void Start() => PayOwed();

    void Refresh()
    {
        CheckButton();
        UpdateTurntableLv();
        InitTurnBG();
    }

    void Spin()
    {
        var from = float.RadiansToDegrees(2 * MathF.Atan2(fg.LocalRotation.Z, fg.LocalRotation.W));
        var turn = new Vector3(0, 0, GetReward() - from);
        Highlight(null);
        CheckButton();

        // A video can end after the wheel has been closed.
        turntableGO.Open();
        GamePause.Hold(turntableGO);
        fg.RotateBy(turn, SpinSeconds).Unscaled().OnComplete(EndSpin);
    }

    void EndSpin()
    {
        TurnReward?.Invoke();
        TurnReward = null;
        CheckButton();
    }

    void PayOwed()
    {
        if (WheelPrize.Owed is not { } prize)
            return;
        WheelPrize.Owed = null;
        prize.Grant(fg);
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
