namespace Fortyard.Game;

public sealed class Setting : SceneSingle<Setting>
{
    public void OpenSetting() { }
}
