/*
 * Takes a duel from its popup to the return to the field. EnterBattle waits a moment as if
 * matching and then calls SetUp, which EnterGauntlet calls directly. SetUp clears the field, swaps
 * the two sets of nodes, places the tanks and shows the intro, which in turn starts the bricks and
 * the fight. Settle stops the fight and opens the result a second later, and ExitBattle brings the
 * field back. battling holds from SetUp to ExitBattle, IsUndecided only from SetUp to Settle.
 */
namespace Fortyard.Game;

/// <summary>
/// The duel against a simulated rival: its popup, the matching, the switch from the field and back, and its end.
/// </summary>
public sealed partial class Battle : SceneSingle<Battle>, IUpdate
{
    public const int UnlockLevel = 6;

    const float ResultDelay = 1;
    const int ShownIntegralSpread = 100;

    static readonly (float Min, float Max) MatchingSeconds = (1.5f, 3);
    static readonly (int From, int To) WinStars = (1, 4);
    static readonly (int From, int To) WinIntegral = (10, 25);
    static readonly (int From, int To) LossIntegral = (-20, -10);

    /// <summary>
    /// False from Settle until ResultDelay has passed; Settle returns at once while it is false, so
    /// a second verdict in that time changes nothing.
    /// </summary>
    bool allScreenCD = true;

    /// <summary>Whether a duel runs; never so in a scene without duels.</summary>
    public static bool IsOn => IfPresent is { battling: true };

    /// <summary>Whether duel shots deal double damage.</summary>
    public static bool IsPowerOn => BattleTargetingSelf.IfPresent is { bowing: true };

    public bool battling { get; private set; }

    /// <summary>A duel runs and has not been decided.</summary>
    public bool IsUndecided { get; private set; }

    public required Popup battlePop { get; init; }

    public required Popup match { get; init; }

    /// <summary>The entry on the main screen, which holds <see cref="enterBattleBtn"/>.</summary>
    public required Node battleUI { get; init; }

    public required Node enterBattleBtn { get; init; }

    public required Node battleUnlock { get; init; }

    /// <summary>What is shown only outside a duel.</summary>
    public required Node[] normalGOs { get; init; }

    /// <summary>What is shown only during one.</summary>
    public required Node[] battleGOs { get; init; }

    public required BattleAnima startAnima { get; init; }

    public required BattleSettle settlePop { get; init; }

    public required Node aimArea { get; init; }

    public required Label myNameText { get; init; }

    public required Label ioNameText { get; init; }

    public required Label ioNameText2 { get; init; }

    public required Label ioIntegral { get; init; }

    public required Label ioPower { get; init; }

    public void OpenBattle() => battlePop.Open();

    /// <summary>
    /// Unlike OpenBattle, this asks the gate first and hides the entry button; the Closed handler
    /// set in Awake shows the button again.
    /// </summary>
    public void OpenBattle2()
    {
        if (!Gates.Allow(GuideStep.BlocksPopups))
            return;
        OpenBattle();
        enterBattleBtn.Hide();
    }

    public void CloseBattle() => battlePop.Close();

    /// <summary>
    /// Runs under a name so that CancelBattle can stop the wait before SetUp begins.
    /// </summary>
    public void EnterBattle() => Run(nameof(DelayEnterBattle), DelayEnterBattle());

    public void CancelBattle()
    {
        Stop(nameof(DelayEnterBattle));
        match.Close();
    }

    public void EnterGauntlet() => SetUp(Gauntlet.Instance.ioName);

    public void ShowBattleUI(bool show)
    {
        foreach (var node in normalGOs)
            node.SetShown(!show);
        foreach (var node in battleGOs)
            node.SetShown(show);
    }

    public void ClearScene()
    {
        // Loops over a copy, since destroying bricks can change the tagged list.
        foreach (var brick in Stage.Tagged(Tags.Brick).ToArray())
            brick.Get<Brick>()?.BattleDestroied();
        Progress.Instance.ClearBall();
        Alarm.Instance.StopAlarm();
    }

    public void ClearLine() => LineGold.Instance.ClearLine();

    public void InitIOState(string ioName)
    {
        var integral = Saved.PlayerIntegral.Value;
        myNameText.Text = Saved.PlayerName.Value;
        ioNameText.Text = ioNameText2.Text = ioName;
        // Only for show: with 200 points the rival displays something between 100 and 300, while
        // its power here and its tanks in SetUp follow from the player's own integral.
        ioIntegral.Text = (integral + Dice.Decor.Range(-ShownIntegralSpread, ShownIntegralSpread)).Plain();
        ioPower.Text = Conversion.StringUnit(FortTable.Power(BattleFort.MainLevel(integral)));
    }

    /// <summary>Ends the fight. Only the first call of a duel counts.</summary>
    public void Settle(bool win)
    {
        if (!allScreenCD)
            return;
        (allScreenCD, IsUndecided) = (false, false);
        AudioManager.Instance.PlayAudio(Sounds.boomb);
        Progress.Instance.ClearBall();
        Run(ResetAllCD(win));
        // Generation stops before the sweep, so that no new brick appears behind it. Each child of
        // parent must carry a BattleBrick.
        BattleBrickGenerate.Instance.StopGenerate();
        foreach (var brick in BattleBrickGenerate.Instance.parent.Children.ToArray())
            brick.Get<BattleBrick>()!.DestroyThis();
        BattleFort.Instance.EndFight(win);
        MultiHaptic.HapticHeavy();
        ShakeCamera.Instance.Enabled = true;
        PKSlider.Instance.StopUpdate();
    }

    public void ExitBattle()
    {
        BattleFort.Instance.ClearFort();
        Progress.Instance.ClearBall();
        ShowBattleUI(false);
        // Cleared before the field's first bricks are made, so that IsOn is already false for
        // them.
        battling = false;
        BrickGenerate.Instance.GenerateInitBrick();
    }

    /// <summary>Plays the animation that brings the entry.</summary>
    public void Unlock()
    {
        battleUI.Hide();
        battleUnlock.Show();
    }

    public void Update()
    {
        // battleUnlock is checked too, or the entry that Unlock has just hidden would come back
        // while the animation still plays.
        if (!battleUI.IsShown && !battleUnlock.IsShown && Saved.MaxFortLv.Value >= UnlockLevel)
            battleUI.Show();
    }

    protected override void Awake()
    {
        // Drawn once and saved, so the player keeps the name in later sessions.
        if (Saved.PlayerName.Value.Length == 0)
            Saved.PlayerName.Value = RandomName();
        battlePop.Closed += () => enterBattleBtn.Show();
    }

    protected override void Start()
    {
        SetRank(0);
        InitPower();
        Run(UpdateRank());
    }

    IEnumerable<Wait> DelayEnterBattle()
    {
        match.Open();
        yield return Wait.RealSeconds(Dice.Play.Range(MatchingSeconds.Min, MatchingSeconds.Max));
        match.CloseAtOnce();
        SetUp(RandomName());
    }

    void SetUp(string ioName)
    {
        (battling, IsUndecided) = (true, true);
        StopField();
        CloseBattle();
        ShowBattleUI(true);
        InitIOState(ioName);
        // Showing the node starts the intro, whose name labels InitIOState has just filled in. The
        // intro takes over a second to reach BeginFight, by which time the tanks placed below are
        // there.
        startAnima.Node.Show();

        var forts = BattleFort.Instance;
        forts.ClearFort();
        foreach (var (index, level) in BattleFort.FrontRow().Index())
            forts.GenerateFort(index, level);
        forts.GenerateIoFort(Saved.PlayerIntegral.Value);
    }

    void StopField()
    {
        FortGenerate3D.Instance.ResetDragFort();
        ScrollView3D.Instance.ResetCamera();
        GuoQing.Instance.Abandon();
        BrickGenerate.Instance.ClearField();
        LineGold.Instance.StopLine();
        ClearScene();
        ClearLine();
    }

    IEnumerable<Wait> ResetAllCD(bool win)
    {
        var (from, to) = win ? WinIntegral : LossIntegral;
        // Drawn and recorded before the wait, so the popup has its figures when it opens. A loss
        // gives no stars and costs 10 to 20 integral.
        settlePop.Record(stars: win ? Dice.Play.Range(WinStars.From, WinStars.To) : 0, integral: Dice.Play.Range(from, to));
        yield return Wait.Seconds(ResultDelay);
        allScreenCD = true;
        settlePop.Open();
    }
}
