namespace Fortyard.Game;

/// <summary>Hears the taps on the buy button, also while it is grey, so that the player learns why nothing is bought.</summary>
public sealed class ShootShopBuy_Button : Component, IPointerHandler
{
    public void OnTap()
    {
        if (Gates.Allow(GuideStep.BlocksBuying))
            BuyBar.Instance.OnBuyBtn();
    }
}
