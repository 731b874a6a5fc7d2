namespace Fortyard.Game;

public sealed class GuideManager : SceneSingle<GuideManager>
{
    /// <summary>The steps in progress.</summary>
    public GuideStep Running { get; private set; }

    public Node? dragStart { get; set; }

    public Node? dragEnd { get; set; }

    public Node? trashStart { get; set; }

    /// <summary>Names the canvas node that a step leaves uncovered and points at. Layouts call it.</summary>
    public void SetTarget(GuideStep step, params Node[] targets) { }

    public void BuyGuide() { }

    public void StopBuyGuide() { }

    public void MergeGuide() { }

    public void StopMergeGuide() { }

    public void TrashGuide() { }

    public void StopTrashGuide() { }

    public void AutoGuide() { }

    public void StopAutoGuide() { }

    public void SpeedUpGuide() { }

    public void StopSpeedUpGuide() { }

    public void BombGuide() { }

    public void StopBombGuide() { }

    public void UFOGuide() { }

    public void StopUFOGuide() { }

    public void TurntableGuide() { }

    public void StopTurntableGuide() { }

    public void BattleGuide() { }

    public void StopBattleGuide() { }
}
