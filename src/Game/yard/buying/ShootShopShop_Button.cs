namespace Fortyard.Game;

/// <summary>What every button that leads to the shop does.</summary>
public static class ShootShopShop_Button
{
    /// <summary>Opens the shop, unless a popup or a tutorial step is in the way.</summary>
    public static bool TryOpen()
    {
        if (!Gates.Allow(GuideStep.BlocksPopups))
            return false;
        BuyBar.Instance.OnShopBtn();
        return true;
    }
}
