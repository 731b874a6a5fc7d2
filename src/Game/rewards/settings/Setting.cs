namespace Fortyard.Game;

/// <summary>Opens and closes the settings page.</summary>
public sealed class Setting(Popup settingPop) : SceneSingle<Setting>
{
    public void OpenSetting() => settingPop.Open();

    public void CloseSetting() => settingPop.Close();
}
