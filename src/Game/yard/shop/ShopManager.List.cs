namespace Fortyard.Game;

public sealed partial class ShopManager
{
    public void UpdateShop() { }
}
