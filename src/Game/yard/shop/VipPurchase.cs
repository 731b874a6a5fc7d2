namespace Fortyard.Game;

/// <summary>A gold button for one fixed level, which a scene may place anywhere. It never opens the level-up offer.</summary>
public sealed class VipPurchase(int FortLevel, Label price) : Component
{
    /// <summary>A purchase counts toward the offer while the level is this far below the best.</summary>
    const int LeastGap = 6;

    const int MostGap = 9;

    float Price => ShopManager.fortCurPrice(FortLevel - 1);

    public void OnPurchaseBtn()
    {
        var counts = Saved.MaxFortLv.Value - FortLevel is >= LeastGap and <= MostGap;
        if (new Purchase(FortLevel, Price).GenerateFortNormal() && counts)
            Saved.FortLevelUp.Value++;
        ShowPrice();
    }

    protected override void OnEnable() => ShowPrice();

    void ShowPrice() => price.Text = "$" + Conversion.StringUnit(Price);
}
