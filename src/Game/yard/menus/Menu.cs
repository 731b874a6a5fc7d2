namespace Fortyard.Game;

/// <summary>The side drawer. It counts as a popup, but play goes on behind it.</summary>
public sealed class Menu(Popup menu) : SceneSingle<Menu>
{
    public bool state => menu.IsOpen;

    /// <summary>Opens the drawer, or closes it if it is open.</summary>
    public void OpenMenu()
    {
        if (state)
            CloseMenu();
        else
            menu.Open();
    }

    public void CloseMenu() => menu.Close();

    /// <summary>The drawer goes at once, or its own count would keep the speed-up popup shut.</summary>
    public void OpenDoubleFilePop()
    {
        menu.CloseAtOnce();
        SpeedUpPop.Instance.TryOpen();
    }
}
