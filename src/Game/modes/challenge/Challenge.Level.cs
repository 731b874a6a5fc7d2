namespace Fortyard.Game;

// A level, from its spawn to its pass or failure.
public sealed partial class Challenge
{
    public const int PassStars = 10;

    ShootBall3D? gun;
    Popup? unclaimedPass;

    public required IReadOnlyList<LevelPlan> challenges { get; init; }

    public required UIText LevelTitle { get; init; }

    /// <summary>The level being played, or else the last one that was.</summary>
    public int curLv { get; private set; } = 1;

    /// <summary>The level has failed.</summary>
    public bool gameover { get; private set; }

    /// <summary>The spawned level, if there is one.</summary>
    public Node? challengeScene { get; private set; }

    /// <summary>A level is on, and has been neither passed nor failed.</summary>
    public bool IsUnderWay => challengeScene is not null && !gameover && unclaimedPass is null;

    public void GenerateChallengeLv(int lv)
    {
        gameover = false;
        ClearBall();
        ShowLevel(true);
        RemovePlantform();
        LevelTitle.SetFormat("ChallengeLevel", lv.Plain());

        (challengeScene, gun, var line) = LevelLayout.Spawn(Stage.Root, challenges[lv - 1]);
        gun.shootSwitch = true;
        gun.StartBallLoop();
        aimLineState = true;
        Run(nameof(AimLine), AimLine(gun.generagePos, line));
    }

    public void DestroyScene()
    {
        Stop(nameof(AimLine));
        challengeScene?.Hide().Destroy();
        (challengeScene, gun) = (null, null);
    }

    public static void ClearBall() => Balls.Clear();

    /// <summary>The last brick has burst.</summary>
    public void Pass()
    {
        if (!IsUnderWay)
            return;
        CeaseFire();

        // Stored before the popup is answered, so that neither a quit nor a crash can take the pass or its stars back.
        var oldStage = ChallengeProgress.Stage;
        ChallengeProgress.Pass(curLv);
        Saved.StarsOnTheirWay.Value += PassStars;
        ChallengeSlider.SavePointAdd();
        AudioManager.Instance.PlayAudio(Sounds.getReward);

        var popup = unclaimedPass = ChallengePopups.PassPop(ChallengeProgress.Stage > oldStage, out var yes, out var twice);
        yes.OnTap(() => Claim(doublestar: false));
        twice.OnTap(() => TTADManager.Instance.Offer("DoubleChallenge", popup, () => Claim(doublestar: true)));
    }

    /// <summary>A brick has reached the line.</summary>
    public void Fail()
    {
        if (!IsUnderWay)
            return;
        gameover = true;
        foreach (var brick in Stage.Tagged(Tags.Brick).ToArray())
            brick.Get<Brick_Challenge>()!.AllDestroied();
        CeaseFire();
        MultiHaptic.HapticHeavy();
        AudioManager.Instance.PlayAudio(Sounds.challengeFail);
        ShakeCamera.Instance.Enabled = true;
        TTADManager.Instance.Quest(curLv.Plain(), "fail");

        var popup = ChallengePopups.FailPop(out var yes);
        yes.OnTap(() => LeaveLevel(popup));
    }

    public void PassChallengeLv(bool doublestar)
    {
        ChallengeProgress.Pass(curLv);
        var stars = doublestar ? 2 * PassStars : PassStars;
        Diamond.Instance.GetDiamond(stars);
        TTADManager.Instance.Get_Coins(stars, "Challenge");
        FlyDiamond.Instance.Challenge_Star(generatePos);
        UpdateUI();
    }

    public void DelayPassChallengeLv(bool doublestar) => After(Wait.NextFrame, () => PassChallengeLv(doublestar));

    void CeaseFire()
    {
        gun!.shootSwitch = false;
        Alarm.Instance.StopAlarm();
    }

    void Claim(bool doublestar)
    {
        // A video may end just after the plain reward was taken.
        if (unclaimedPass is not { } popup)
            return;
        unclaimedPass = null;
        Saved.StarsOnTheirWay.Value -= PassStars;
        PassChallengeLv(doublestar);
        TTADManager.Instance.Quest(curLv.Plain(), "success");
        LeaveLevel(popup);
    }

    void LeaveLevel(Popup popup)
    {
        popup.Close();
        DestroyScene();
        ClearBall();
        ResetPlantform();
        UpdateUI();
    }
}
