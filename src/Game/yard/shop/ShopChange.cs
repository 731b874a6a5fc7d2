namespace Fortyard.Game;

/// <summary>The shop window's two tabs, which it keeps true to the balances for as long as it is shown.</summary>
public sealed class ShopChange : SceneSingle<ShopChange>
{
    readonly List<ShopCard> cards = [];

    public required ShopTab fortView { get; init; }

    public required ShopTab otherView { get; init; }

    public required UIText shopTitle { get; init; }

    /// <summary>Lays out the card of that number of a ladder.</summary>
    public required Func<CardLadder, int, ShopCard> vip { get; init; }

    /// <summary>Builds the card list. That happens with the scene, so that no tap can come before it.</summary>
    public void Init()
    {
        for (var card = 1; card <= CardLadder.Prices.Count; card++)
        {
            InitSale(card);
            InitAtk(card);
        }
    }

    public void OnFortBtn()
    {
        Choose(fortView);
        fortView.Page.CenterOn(ShopManager.Instance.forts.Last(row => row.Kind is FortBuyType.Coin or FortBuyType.AD).Node);
    }

    public void OnOtherBtn()
    {
        Choose(otherView);
        otherView.Page.CenterOn((cards.Find(card => card.Buy.Node.IsShown) ?? cards[^1]).Buy.Node);
    }

    public void OnDownClick(int card) => CardLadder.Discount.Buy(card);

    public void OnUpClick(int card) => CardLadder.Attack.Buy(card);

    public void UpdateUI()
    {
        ShopManager.Instance.UpdateShop();
        foreach (var card in cards)
            card.Refresh();
    }

    protected override void OnEnable()
    {
        Gold.Instance.Changed += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisable() => Gold.Instance.Changed -= UpdateUI;

    void InitSale(int number) => Add(vip(CardLadder.Discount, number), OnDownClick);

    void InitAtk(int number) => Add(vip(CardLadder.Attack, number), OnUpClick);

    void Add(ShopCard card, Action<int> buy)
    {
        card.Buy.Clicked += () => buy(card.Number);
        cards.Add(card);
    }

    void Choose(ShopTab tab)
    {
        fortView.SetShown(tab == fortView);
        otherView.SetShown(tab == otherView);
        shopTitle.text = tab.TitleKey;
        UpdateUI();
        SDKManager.Instance.ShowADS(tab.AdPosition, checkVip: true, null);
    }
}
