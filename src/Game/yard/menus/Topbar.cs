namespace Fortyard.Game;

/// <summary>The top of the main screen. It loads the achievements, whose dot hangs on its trophy.</summary>
public sealed class Topbar(Button trophy) : SceneSingle<Topbar>
{
    public Button Trophy => trophy;

    protected override void Awake()
    {
        Log.Info("初始化成就xml表");
        AchievementSystem.InitAchieveXml();
    }
}
