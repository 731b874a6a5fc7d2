namespace Fortyard.Game;

/// <summary>The shop window's two tabs, which it keeps true to the balances for as long as it is shown.</summary>
public sealed class ShopChange : SceneSingle<ShopChange>
{
    public required ShopTab fortView { get; init; }

    public required ShopTab otherView { get; init; }

    public required UIText shopTitle { get; init; }

    public required IReadOnlyList<ShopCard> Cards { get; init; }

    public void OnFortBtn()
    {
        Choose(fortView);
        fortView.Page.CenterOn(ShopManager.Instance.forts.Last(row => row.Kind is FortBuyType.Coin or FortBuyType.AD).Node);
    }

    public void OnOtherBtn()
    {
        Choose(otherView);
        otherView.Page.CenterOn((Cards.FirstOrDefault(card => card.Buy.Node.IsShown) ?? Cards[^1]).Buy.Node);
    }

    public void UpdateUI()
    {
        ShopManager.Instance.UpdateShop();
        foreach (var card in Cards)
            card.Refresh();
    }

    protected override void OnEnable()
    {
        Gold.Instance.Changed += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisable() => Gold.Instance.Changed -= UpdateUI;

    void Choose(ShopTab tab)
    {
        fortView.SetShown(tab == fortView);
        otherView.SetShown(tab == otherView);
        shopTitle.text = tab.TitleKey;
        UpdateUI();
        SDKManager.Instance.ShowADS(tab.AdPosition, checkVip: true, null);
    }
}
