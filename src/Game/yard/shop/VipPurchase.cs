namespace Fortyard.Game;

/// <summary>A gold button for one fixed level, which a scene may place anywhere. It never opens the level-up offer.</summary>
public sealed class VipPurchase(int FortLevel, Label price) : Component
{
    float Price => ShopManager.fortCurPrice(FortLevel - 1);

    public void OnPurchaseBtn()
    {
        if (Purchase.ForGold(FortLevel, FortLevel, Price) && Saved.MaxFortLv.Value - FortLevel is > 5 and < 10)
            Saved.FortLevelUp.Value++;
        ShowPrice();
    }

    protected override void OnEnable() => ShowPrice();

    void ShowPrice() => price.Text = "$" + Conversion.StringUnit(Price);
}
