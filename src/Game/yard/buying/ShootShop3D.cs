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

    public Popup speedUpPop { get; set; } = null!;

    static bool ShowsCrossPromotion => Saved.AbTest.Value == CrossPromotionGroup;

    /// <summary>The level that the bar offers first to a player of that best level.</summary>
    public static int GetFortBuyLevel(int maxLevel) => Math.Max(maxLevel - OfferGap, 1);

    public static float GetFortPrice(int index) => ShopManager.fortCurPrice(index);

    /// <summary>For testers: makes a level the best one reached.</summary>
    public void SetMaxFortLevel(int testMaxLevel)
    {
        Saved.MaxFortLv.Value = testMaxLevel;
        World.Settings.Persist();
        Refresh();
    }

    public void OnSpeedBtn() => speedUpPop.Open();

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
        var index = GetFortBuyLevel(Saved.MaxFortLv.Value) - 1;
        var lowest = Math.Max(index - Fallbacks, 0);
        while (index > lowest && !Gold.CanAfford(GetFortPrice(index)))
            index--;
        return (index, GetFortPrice(index));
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
