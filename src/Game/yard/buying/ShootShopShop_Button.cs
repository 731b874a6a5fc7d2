namespace Fortyard.Game;

/// <summary>Makes a button open the shop, unless a popup or a tutorial step is in the way.</summary>
public sealed class ShootShopShop_Button(Button button) : ButtonAddOn(button)
{
    protected override void OnClick()
    {
        if (Gates.Allow(GuideStep.BlocksPopups))
            ShootShop3D.Instance.OnShopBtn();
    }
}
