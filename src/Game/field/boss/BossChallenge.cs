namespace Fortyard.Game;

public sealed class BossChallenge : SceneSingle<BossChallenge>
{
    public bool inChallenge { get; private set; }

    public bool CheckBossChallengeFailed() => false;

    public void DoBossChallenge() { }

    public void SetBossChallengeSuc(bool suc) { }

    /// <summary>Ends a fight that was cut short, as neither won nor lost.</summary>
    public void Abandon() { }

    public void ShowWarning() { }

    public void ShowLose() { }
}
