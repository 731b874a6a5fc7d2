namespace Fortyard.Game;

/// <summary>The three buttons on the bottom edge.</summary>
public sealed class Bottombar : Component
{
    const float TabDelaySeconds = 0.01f;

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

    public void AutoMerge() => Automerge_3DBtn.OnTap();

    /// <summary>Turns to the card tab a moment later.</summary>
    public IEnumerable<Wait> EnumeratorUp()
    {
        yield return Wait.Seconds(TabDelaySeconds);
        ShopChange.Instance.OnOtherBtn();
    }

    static void OpenShop()
    {
        if (ShootShopShop_Button.TryOpen())
            MultiHaptic.HapticMedium();
    }
}
