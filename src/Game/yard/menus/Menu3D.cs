namespace Fortyard.Game;

public sealed class Menu3D : SceneSingle<Menu3D>
{
    public void ShowTip(bool shown) { }

    public void UpdateEquipment() { }
}
