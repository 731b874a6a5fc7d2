namespace Fortyard.Game;

/// <summary>
/// The star panel, which slides down over the main screen with the star balance and the ways to use and get stars.
/// </summary>
public sealed class StarShop(Popup panel) : Component
{
    public void Open() => panel.Open();

    public void OnBackBtn() => panel.Close();
}
