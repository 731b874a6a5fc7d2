namespace Fortyard.Game;

/// <summary>The two labels of a page that shows both balances.</summary>
public sealed class CurPrice : Component
{
    public required Label curGoldTxt { get; init; }

    public required Label curDiamondTxt { get; init; }

    protected override void Awake()
    {
        Gold.Instance.curPriceList.Add(this);
        Diamond.Instance.curPriceList.Add(this);
        Gold.Instance.UpdateGold();
        Diamond.Instance.UpdateDiamond();
    }
}
