namespace Fortyard.Game;

/// <summary>The three buttons on the bottom edge.</summary>
public sealed class Bottombar : Component
{
    public void RecruitStore()
    {
        OpenShop();
        ShopChange.Instance.OnFortBtn();
    }

    public void Upgrade()
    {
        OpenShop();
        ShopChange.Instance.OnOtherBtn();
    }

    public void AutoMerge() => AutoMergePop.Instance.Open();

    static void OpenShop()
    {
        if (ShootShopShop_Button.TryOpen())
            MultiHaptic.HapticMedium();
    }
}
