/*
 * Shows the side entry once the saved tank level reaches UnlockLevel, and runs the popup that
 * tells of stage progress and attack bonus. The texts and the bar are filled from
 * ChallengeProgress when the popup opens, so a change made while it is open needs another call to
 * UpdateUI.
 */
namespace Fortyard.Game;

/// <summary>The challenge's entry on the main screen, and its popup with the attack bonus.</summary>
public sealed class ChallengePop(Node entry, Popup challenge) : Component, IUpdate
{
    public const int UnlockLevel = 10;

    /// <summary>The bonus as it is shown, in per cent, by stage.</summary>
    static readonly int[] addtion = [0, 160, 260, 360, 660];

    public required Slider slider { get; init; }

    public required Label curX { get; init; }

    public required Label nextX { get; init; }

    public required Label StageCount { get; init; }

    public void OpenChallenge()
    {
        // While the guide blocks popups, the tap is dropped unless the gate lets the challenge
        // step through.
        if (!Gates.Allow(GuideStep.BlocksPopups, GuideStep.Challenge))
            return;
        challenge.Open();
        UpdateUI();
    }

    public void CloseChallenge() => challenge.Close();

    public void UpdateUI()
    {
        // With 30 levels passed, stage is 2 and passed is 6: the bar is half full, the count reads
        // 6/12, and the bonus goes from 260% to 360%.
        var (stage, passed) = Math.DivRem(ChallengeProgress.Passed, ChallengeProgress.LevelsPerStage);
        // The last stage has no next entry in addtion, so the bar is hidden and "MAX" stands in
        // for a lookup that would run past the end.
        var isTop = stage == addtion.Length - 1;
        slider.Value = (float)passed / ChallengeProgress.LevelsPerStage;
        StageCount.Text = $"{passed.Plain()}/{ChallengeProgress.LevelsPerStage.Plain()}";
        slider.Node.SetShown(!isTop);
        curX.Text = LanguageManager.Pick("机甲攻击加成:", "Current Attack Bonus:", "機甲攻擊加成:") + Percent(stage);
        nextX.Text = LanguageManager.Pick("下一阶段加成:", "Next Attack Bonus:", "下一階段加成:") + (isTop ? "MAX" : Percent(stage + 1));
    }

    public void Update() => entry.SetShown(Saved.MaxFortLv.Value >= UnlockLevel);

    static string Percent(int stage) => addtion[stage].Plain() + "%";
}
