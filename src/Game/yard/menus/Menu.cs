namespace Fortyard.Game;

public sealed class Menu : SceneSingle<Menu>
{
    public void CloseMenu() { }
}
