namespace Fortyard.Game;

public sealed class GuoQing : SceneSingle<GuoQing>
{
    public bool IsUnderWay => false;

    public void ShowHideGuoqing() { }

    /// <summary>Ends an event that is cut short.</summary>
    public void Abandon() { }
}
