namespace Fortyard.Game;

/// <summary>The main screen's buy bar, whose offer steps down to what the player can pay for.</summary>
public sealed class ShootShop3D(BuyKey key) : BuyBar(key)
{
    /// <summary>The bar offers the level this far below the best, or failing the gold for it, one of the next two down.</summary>
    const int OfferGap = 4;

    const int Fallbacks = 2;
    const float AlarmFadeSeconds = 0.2f;
    const string CrossPromotionGroup = "B";

    public static new ShootShop3D Instance => (ShootShop3D)BuyBar.Instance;

    public static new ShootShop3D? IfPresent => BuyBar.IfPresent as ShootShop3D;

    public required Template buyAlarm { get; init; }

    static bool ShowsCrossPromotion => Saved.AbTest.Value == CrossPromotionGroup;

    public override void StartSpeedUp()
    {
        base.StartSpeedUp();
        Plantform3D.Instance.SpeedUp();
    }

    public override void StopSpeedUp()
    {
        base.StopSpeedUp();
        Plantform3D.Instance.StopSpeedUp();
    }

    protected override (int Index, float Price) ChooseOffer()
    {
        var index = Math.Max(Saved.MaxFortLv.Value - OfferGap - 1, 0);
        var lowest = Math.Max(index - Fallbacks, 0);
        while (index > lowest && !Gold.CanAfford(ShopManager.fortCurPrice(index)))
            index--;
        return (index, ShopManager.fortCurPrice(index));
    }

    protected override void Buy()
    {
        if (!Gold.CanAfford(curPrice) && !Plantform3D.Instance.CheckFullFort())
            GenerateAlarm();
        base.Buy();
    }

    protected override void OnShopOpened()
    {
        if (ShowsCrossPromotion)
            TTADManager.Instance.ShowCross(0, 0);
    }

    protected override void OnShopClosed()
    {
        if (ShowsCrossPromotion)
            TTADManager.Instance.CloseCross();
    }

    void GenerateAlarm() => buyAlarm.Spawn(quickBuyBtn.Node).FlashOnce(AlarmFadeSeconds);
}
