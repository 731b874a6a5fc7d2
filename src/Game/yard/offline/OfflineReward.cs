namespace Fortyard.Game;

public sealed class OfflineReward : SceneSingle<OfflineReward>
{
    /// <summary>Raised after the daily check, whether or not a new day began.</summary>
    public event Action? DayChecked { add { } remove { } }

    public bool IsShowing => false;

    public int OfflineTime_Seconds() => 0;
}
