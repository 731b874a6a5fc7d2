/*
 * Starts and ends tutorial steps for callers, with a pair of methods to a step. A start only asks:
 * Request shows the step at once if nothing stands in its way, and otherwise Update keeps trying.
 * A stop goes through End, which drops a step that still waits as well as one in progress, so it
 * changes nothing when the step was never requested. Neither writes a saved flag.
 */
namespace Fortyard.Game;

// The start and the end of each step, by name.
public sealed partial class GuideManager
{
    /// <summary>
    /// This lesson has no Done flag, so once requested it waits or runs until StopBuyGuide.
    /// </summary>
    public void BuyGuide() => Request(GuideStep.Buy);

    public void StopBuyGuide() => End(GuideStep.Buy);

    public void MergeGuide() => Request(GuideStep.Merge);

    public void StopMergeGuide() => End(GuideStep.Merge);

    public void DragGuide() => Request(GuideStep.Drag);

    public void StopDragGuide() => End(GuideStep.Drag);

    public void TrashGuide() => Request(GuideStep.Trash);

    public void StopTrashGuide() => End(GuideStep.Trash);

    public void AutoGuide() => Request(GuideStep.AutoMerge);

    public void StopAutoGuide() => End(GuideStep.AutoMerge);

    /// <summary>
    /// Not in the lesson table, so it shows no speech and does not pause the game.
    /// </summary>
    public void AimGuide() => Request(GuideStep.Aim);

    public void StopAimGuide() => End(GuideStep.Aim);

    public void SpeedUpGuide() => Request(GuideStep.SpeedUp);

    public void StopSpeedUpGuide() => End(GuideStep.SpeedUp);

    public void BombGuide() => Request(GuideStep.Bomb);

    public void StopBombGuide() => End(GuideStep.Bomb);

    public void UFOGuide() => Request(GuideStep.Ufo);

    public void StopUFOGuide() => End(GuideStep.Ufo);

    public void MenuGuide() => Request(GuideStep.Menu);

    public void StopMenuGuide() => End(GuideStep.Menu);

    public void ChallengeGuide() => Request(GuideStep.Challenge);

    public void StopChallengeGuide() => End(GuideStep.Challenge);

    public void TurntableGuide() => Request(GuideStep.Turntable);

    public void StopTurntableGuide() => End(GuideStep.Turntable);

    public void HomeGuide() => Request(GuideStep.Home);

    public void StopHomeGuide() => End(GuideStep.Home);

    public void RankGuide() => Request(GuideStep.Rank);

    public void StopRankGuide() => End(GuideStep.Rank);

    public void BankGuide() => Request(GuideStep.Bank);

    public void StopBankGuide() => End(GuideStep.Bank);

    public void BattleGuide() => Request(GuideStep.Battle);

    public void StopBattleGuide() => End(GuideStep.Battle);
}
