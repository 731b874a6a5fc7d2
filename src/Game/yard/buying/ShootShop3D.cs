namespace Fortyard.Game;

/// <summary>The buy bar: offers one level for gold, opens the shop, and knows whether the speed-up runs.</summary>
public sealed class ShootShop3D : SceneSingle<ShootShop3D>
{
    /// <summary>The bar offers the level this far below the best, or failing the gold for it, one of the next two down.</summary>
    const int OfferGap = 4;

    const int Fallbacks = 2;
    const float CoolDownSeconds = 0.15f;
    const float AlarmFadeSeconds = 0.2f;
    const float BoostedInterval = 0.5f;
    const string CrossPromotionGroup = "B";

    public required Button quickBuyBtn { get; init; }

    public required Label curPriceTxt { get; init; }

    public required Image curPlantImg { get; init; }

    public required Label LevelText { get; init; }

    public required Template buyAlarm { get; init; }

    /// <summary>The shop window.</summary>
    public Popup shop { get; set; } = null!;

    /// <summary>The level on offer, less one.</summary>
    public int quickBuyIndex { get; private set; } = -1;

    public float curPrice { get; private set; }

    public bool speedUp { get; private set; }

    /// <summary>The factor on every tank's time between shots.</summary>
    public float speed => speedUp ? BoostedInterval : 1;

    bool buycd { get; set; } = true;

    static bool ShowsCrossPromotion => Saved.AbTest.Value == CrossPromotionGroup;

    /// <summary>Chooses the offer anew. Gold changes on every kill, so the labels are rewritten only if the offer does.</summary>
    public void Refresh()
    {
        var index = ChooseOffer();
        var price = ShopManager.fortCurPrice(index);
        quickBuyBtn.Interactable = Gold.CanAfford(price);
        if ((index, price) == (quickBuyIndex, curPrice))
            return;

        (quickBuyIndex, curPrice) = (index, price);
        curPriceTxt.Text = Conversion.StringUnit(price);
        curPlantImg.Sprite = FortTable.fortSprite(index);
        LevelText.Text = LevelLabel.TextOf(index + 1);
    }

    public void OnBuyBtn()
    {
        if (!buycd)
            return;

        buycd = false;
        After(CoolDownSeconds, () => buycd = true);

        Refresh();
        if (!Gold.CanAfford(curPrice) && !Plantform3D.Instance.CheckFullFort())
            GenerateAlarm();
        Purchase.WithOffer(quickBuyIndex + 1, curPrice, FirstLesson.OnBought);
    }

    public void OnShopBtn()
    {
        if (shop.IsOpen)
            return;

        shop.Open();
        ShopManager.Instance.UpdateShop();
        if (ShowsCrossPromotion)
            TTADManager.Instance.ShowCross(0, 0);
    }

    public void OnShopBackBtn()
    {
        if (shop is not { IsOpen: true })
            return;

        shop.Close();
        Refresh();
        if (ShowsCrossPromotion)
            TTADManager.Instance.CloseCross();
    }

    public void StartSpeedUp()
    {
        speedUp = true;
        Plantform3D.Instance.SpeedUp();
    }

    public void StopSpeedUp()
    {
        speedUp = false;
        Plantform3D.Instance.StopSpeedUp();
    }

    protected override void Awake() => Gold.Instance.Changed += Refresh;

    protected override void Start() => Refresh();

    static int ChooseOffer()
    {
        var index = Math.Max(Saved.MaxFortLv.Value - OfferGap - 1, 0);
        var lowest = Math.Max(index - Fallbacks, 0);
        while (index > lowest && !Gold.CanAfford(ShopManager.fortCurPrice(index)))
            index--;
        return index;
    }

    void GenerateAlarm() => buyAlarm.Spawn(quickBuyBtn.Node).FlashOnce(AlarmFadeSeconds);
}
