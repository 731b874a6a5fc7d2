namespace Fortyard.Game;

/// <summary>The buttons that lead to the main screen's pages, and out of the game.</summary>
public sealed class MainTop : SceneSingle<MainTop>
{
    const int TestStars = 1_000_000;

    public Popup? achievementPage { get; set; }

    public void OpenSetting()
    {
        Menu.Instance.CloseMenu();
        Setting.Instance.OpenSetting();
    }

    public void CloseSetting() => Setting.Instance.CloseSetting();

    public void OpenPlayerIfo() => Menu3D.Instance.OpenMenu();

    public void OpenAchievePage() => achievementPage?.Open();

    public void CloseAchievePage() => achievementPage?.Close();

    public void QuitGame() => SDKManager.Instance.ExitGame();

    /// <summary>A gift for testers: a million stars, and three times the gold.</summary>
    public void TestBtnClick()
    {
        Diamond.Instance.GetDiamond(TestStars);
        Log.Info(Gold.Balance.Plain());
        Gold.Instance.GetGold(2 * Gold.Balance);
    }
}
