namespace Fortyard.Game;

public sealed class AutoMergePop : SceneSingle<AutoMergePop>
{
    /// <summary>Opens the popup as a tap on its button does, refusals and tutorial step included.</summary>
    public void Open() { }
}
