namespace Fortyard.Game;

public sealed class SpeedUpPop : SceneSingle<SpeedUpPop>
{
    /// <summary>Opens the popup as a tap on its button does, refusals and tutorial step included.</summary>
    public void Open() { }

    /// <summary>The speed-up that the check-in and the wheel give.</summary>
    public void GrantReward() { }
}
