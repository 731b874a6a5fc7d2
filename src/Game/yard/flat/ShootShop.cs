namespace Fortyard.Game;

/// <summary>The flat yard's buy bar, whose offer follows a ladder of its own and whose speed-up is a plain switch.</summary>
public sealed class ShootShop(BuyKey key) : BuyBar(key)
{
    const float UnaffordableOpacity = 0.4f;
    const float ShopGoldScale = 1.15f;
    const float GoldSeconds = 0.3f;

    Vector3 goldHome;

    public static new ShootShop Instance => (ShootShop)BuyBar.Instance;

    public required Popup speedUpPop { get; init; }

    /// <summary>The gold counter.</summary>
    public required Node goldTrans { get; init; }

    /// <summary>Where the gold counter stands while the shop is open.</summary>
    public required Vector3 goldPos { get; init; }

    /// <summary>Each is shown only while the speed-up runs.</summary>
    public required IReadOnlyList<Node> WhileSpedUp { get; init; }

    public required Node StartButton { get; init; }

    public void OnSpeedBtn()
    {
        if (Gates.Allow(GuideStep.BlocksPopups))
            speedUpPop.Open();
    }

    public override void StartSpeedUp()
    {
        base.StartSpeedUp();
        speedUpPop.Close();
    }

    public override void StopSpeedUp()
    {
        base.StopSpeedUp();
        speedUpPop.Close();
    }

    protected override void Awake()
    {
        base.Awake();
        goldHome = goldTrans.LocalPosition;
        speedUpPop.Closed += ShowSpeedUp;
        ShowSpeedUp();
    }

    protected override (int Index, float Price) ChooseOffer()
    {
        var index = GetQuickIndex();

        // Unlike the shop, this bar gives the cards' discount on the first level too.
        return (index, ShopManager.fortCurPrice(index) * (index == 0 ? ShopManager.CardDiscount : 1));
    }

    protected override void CheckBuyBtn(float price)
    {
        base.CheckBuyBtn(price);
        quickBuyBtn.Face().Opacity = quickBuyBtn.Interactable ? 1 : UnaffordableOpacity;
    }

    protected override void OnShopOpened() => MoveGold(goldPos, ShopGoldScale);

    protected override void OnShopClosed() => MoveGold(goldHome, 1);

    void MoveGold(Vector3 place, float scale)
    {
        goldTrans.KillTweens();
        goldTrans.MoveLocalTo(place, GoldSeconds).Unscaled();
        goldTrans.ScaleTo(scale, GoldSeconds).Unscaled();
    }

    void ShowSpeedUp()
    {
        StartButton.SetShown(!speedUp);
        foreach (var sign in WhileSpedUp)
            sign.SetShown(speedUp);
    }
}
