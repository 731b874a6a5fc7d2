namespace Fortyard.Game;

/// <summary>When the main screen's controls take input.</summary>
public static class Gates
{
    /// <summary>Whether any of these tutorial steps is in progress. Never so in a scene without the tutorial.</summary>
    public static bool InStep(GuideStep steps) => GuideManager.IfPresent is { } guide && (guide.Running & steps) != 0;

    /// <summary>
    /// Whether a pause, a popup, a tutorial step or a duel has the player's attention, so that nothing should open by itself.
    /// </summary>
    public static bool IsPlayerBusy =>
        GamePause.IsPaused || Popup.OnScreen.Count > 0 || InStep(GuideStep.BlocksPopups) || Battle.IsOn;

    /// <summary>
    /// Whether a control works: no popup is counted, and no step that blocks it runs, other than the one that teaches it.
    /// </summary>
    public static bool Allow(GuideStep blockers, GuideStep ownStep = GuideStep.None) =>
        Gold.Instance.popCount == 0 && !InStep(blockers & ~ownStep);
}
