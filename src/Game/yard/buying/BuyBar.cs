namespace Fortyard.Game;

/// <summary>A yard's buy bar: offers one level for gold, opens the shop, and knows whether the speed-up runs.</summary>
public abstract class BuyBar(BuyKey key) : SceneSingle<BuyBar>
{
    const float CoolDownSeconds = 0.15f;
    const float BoostedInterval = 0.5f;
    const float SpeedNormalSeconds = 150;

    /// <summary>From the ladder's last rung on, its level index stays this far below the best level.</summary>
    const int LadderGap = 9;

    int shownIndex = -1;

    public Button quickBuyBtn => key.quickBuyBtn;

    /// <summary>The shop window.</summary>
    public Popup shop { get; set; } = null!;

    /// <summary>The level on offer, less one.</summary>
    public int quickBuyIndex { get; private set; }

    public float curPrice { get; private set; }

    public bool speedUp { get; private set; }

    /// <summary>The factor on every tank's time between shots.</summary>
    public float speed => speedUp ? BoostedInterval : 1;

    bool buycd { get; set; } = true;

    /// <summary>Chooses the offer anew. Gold changes on every kill, so the labels are rewritten only if the offer does.</summary>
    public void Refresh()
    {
        UpdateBuyBtn();
        UpdateFort();
    }

    public void OnBuyBtn()
    {
        if (!buycd)
            return;

        buycd = false;
        After(CoolDownSeconds, () => buycd = true);
        Refresh();
        Buy();
    }

    public void OnShopBtn()
    {
        if (shop.IsOpen)
            return;

        shop.Open();
        ShopManager.Instance.UpdateShop();
        OnShopOpened();
    }

    public void OnShopBackBtn()
    {
        if (shop is not { IsOpen: true })
            return;

        shop.Close();
        Refresh();
        OnShopClosed();
    }

    public virtual void StartSpeedUp() => speedUp = true;

    public virtual void StopSpeedUp() => speedUp = false;

    /// <summary>Ends a speed-up that has no countdown of its own.</summary>
    public IEnumerable<Wait> SpeedNormal()
    {
        yield return Wait.Seconds(SpeedNormalSeconds);
        StopSpeedUp();
    }

    /// <summary>A level index that climbs slowly at first, and then keeps pace with the best level.</summary>
    protected static int GetQuickIndex() =>
        Saved.MaxFortLv.Value switch { <= 5 => 0, <= 9 => 1, <= 12 => 2, var best => best - LadderGap };

    protected abstract (int Index, float Price) ChooseOffer();

    protected abstract void OnShopOpened();

    protected abstract void OnShopClosed();

    protected virtual void CheckBuyBtn(float price) => quickBuyBtn.Interactable = Gold.CanAfford(price);

    protected virtual void Buy()
    {
        var purchase = new Purchase(quickBuyIndex + 1, curPrice, FirstLesson.OnBought);
        if (purchase.IsPossible())
            purchase.BuyOrOffer();
        else
            FirstLesson.OnRefused();
    }

    protected override void Awake() => Gold.Instance.Changed += Refresh;

    protected override void Start() => Refresh();

    void UpdateBuyBtn()
    {
        var shownPrice = curPrice;
        (quickBuyIndex, curPrice) = ChooseOffer();
        CheckBuyBtn(curPrice);
        if (curPrice != shownPrice)
            key.curPriceTxt.Text = Conversion.OpenEnded(curPrice);
    }

    void UpdateFort()
    {
        if (quickBuyIndex == shownIndex)
            return;

        shownIndex = quickBuyIndex;
        key.curPlantImg.Sprite = FortTable.fortSprite(shownIndex);
        key.LevelText.Text = LevelLabel.TextOf(shownIndex + 1);
    }
}
