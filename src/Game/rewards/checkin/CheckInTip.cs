namespace Fortyard.Game;

/// <summary>The red dot that stands for a pending check-in.</summary>
public sealed class CheckInTip(Image sp) : SceneSingle<CheckInTip>
{
    public void NeedCheckIn() => SetVisible(CheckIn.IsDue);

    public void SetVisible(bool visible) => sp.Enabled = visible;

    protected override void Awake()
    {
        OfflineReward.Instance.DayChecked += NeedCheckIn;
        NeedCheckIn();
    }
}
