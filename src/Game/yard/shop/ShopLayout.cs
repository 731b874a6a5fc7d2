/*
 * Lays out the shop once and connects it to the components that run it. The tank rows go to
 * ShopManager, which keeps them in level order and decides their kinds, and the cards go to
 * ShopChange, which refreshes both tabs. Build follows a fixed order: the lists and tab buttons
 * come first because ShopChange is given them, and Init comes after it because it calls the vip
 * delegate for each card. BuyBar gets the popup and also closes it. The level-up offer is built
 * last, as a popup of its own.
 */
namespace Fortyard.Game;

/// <summary>The shop window: a list of all tanks on one tab, the two card ladders side by side on the other.</summary>
public static class ShopLayout
{
    static readonly Area Page = (0, -68, 650, 850);
    /// <summary>
    /// The offers of a row share this spot at its right end, since FortRow shows them one at a
    /// time.
    /// </summary>
    static readonly Area OfferBox = (212, 0, 172, 78);

    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("Shop", "Recruit", 700, 1070);
        popup.Counts = true;
        // The close button takes the same way out that FortPurchase takes after a video and
        // FortLevelUp after an accepted offer.
        popup.CloseButton(() => BuyBar.Instance.OnShopBackBtn());
        BuyBar.Instance.shop = popup;

        var content = popup.Panel.Box("Content", (0, 0, 0));
        GameAdaptation.Instance.shopUIs.Add(content);
        // The well is 12 larger than the page both ways, 662 by 862, which leaves a rim of 6 on
        // each side.
        content.Well("Well", new Area(Page.Center, Page.Size + new Vector2(12)));
        var forts = content.List("Forts", Page);
        var cards = content.List("Cards", Page);
        // The window starts on the tank tab, so the card page is hidden here and its tab light
        // below.
        cards.Node.Hide();
        // The rows must exist before ShopChange is added, because its OnEnable refreshes them
        // through ShopManager.
        ShopManager.Instance.InitShopAll(level => Row(forts.Row($"Fort{level}", 152), level));
        // Each row holds two cards, one per ladder. The count comes from Prices, as does the loop
        // in ShopChange.Init, so the index number - 1 stays within this array.
        Node[] cardRows = [.. Enumerable.Range(1, CardLadder.Prices.Count).Select(number => cards.Row($"Cards{number}", 356))];

        var fortTab = Tab(content, "FortTab", -164, "ShopTanks", Icons.Tank, out var fortLight);
        var cardTab = Tab(content, "CardTab", 164, "ShopCards", Icons.Card, out var cardLight);
        var tabs = content.Add(new ShopChange
        {
            fortView = new ShopTab(forts, fortLight, "Recruit", AdPosition: 5),
            otherView = new ShopTab(cards, cardLight.Hide(), "SpecialUpgrade", AdPosition: 4),
            shopTitle = popup.Title!,
            vip = (ladder, number) => Card(cardRows[number - 1], ladder, number),
        });
        // Init creates the cards and subscribes their purchases, so a second call would add them
        // all again.
        tabs.Init();
        fortTab.OnTap(tabs.OnFortBtn);
        cardTab.OnTap(tabs.OnOtherBtn);
        LevelUpLayout.Build(stage);
    }

    /// <summary>
    /// The light is a blue key laid on the cream button. It is handed back separately so that
    /// ShopTab can show it together with its page.
    /// </summary>
    static Button Tab(Node content, string name, float x, string key, Sprite icon, out Node light)
    {
        var tab = content.Button(name, Theme.Cream, (x, 418, 316, 80));
        light = tab.Face().Picture(Skin.Key(Theme.Blue, tab.Node.Size), (0, -Skin.Lip / 2, 316, 80)).Node;
        tab.Face().Caption(key, Lettering.Bold(30).With(icon), (0, 0, 280, 56));
        return tab;
    }

    /// <summary>
    /// Builds the row for one level with its texts and bars still blank. UpdateFort fills those in
    /// and picks one of the five offers.
    /// </summary>
    static FortRow Row(Node row, int level)
    {
        var frame = row.Card("Frame", (0, -2, 622, 144));
        var picture = row.Picture(FortTable.fortSprite(level - 1), (-228, 8, 132));
        row.Plate("Level", (-228, -48, 88, 30), Theme.Ink).Text(Lettering.Bold(20), (0, 0, 80, 28), LevelLabel.TextOf(level));

        var purchase = row.Add(new FortPurchase(level));
        var coin = row.PriceButton("CoinBtn", Theme.Green, OfferBox, Icons.Coin, out var coinPrice).OnTap(purchase.OnPurchaseBtn);
        var stars = row.PriceButton("DiamondBtn", Theme.Purple, OfferBox, Icons.Star, out var starPrice);
        stars.OnTap(purchase.OnStarBtn);
        // The star price is written once, here, whereas the gold price is renewed at each
        // UpdateFort.
        starPrice.Text = FortTable.fortStarPrice[level - 1].Plain();
        var mergeOnly = row.Box("MergeOnly", OfferBox);
        mergeOnly.Picture(Icons.Merge, (0, 18, 56));
        mergeOnly.Caption("ShopMergeOnly", Lettering.Quiet(21), (0, -28, 170, 30));

        return row.Add(new FortRow(level)
        {
            fortBG = frame,
            Frames = (Skin.Card(Color.White), Skin.Card(Theme.Sand.Darker(0.08f))),
            Picture = picture,
            Name = row.Caption("", Lettering.Plain(28).Left, (-15, 38, 270, 38)),
            Attack = Stat(row, -2, "ATK", Theme.Red),
            Rate = Stat(row, -38, "RATE", Theme.Blue),
            CoinBtn = coin,
            CoinPrice = coinPrice,
            Offers = new Dictionary<FortBuyType, Node>
            {
                [FortBuyType.Coin] = coin.Node,
                [FortBuyType.Diamond] = stars.Node,
                [FortBuyType.AD] = row.VideoButton("AdBtn", OfferBox, "Free").OnTap(purchase.OnFreeBtn).Node,
                [FortBuyType.Invalid] = mergeOnly,
                [FortBuyType.Locked] = row.Picture(Icons.Lock, (212, 0, 68)).Node,
            },
        });
    }

    /// <summary>
    /// The key serves both as the caption and as the name of the bar. The figure is a child of the
    /// bar, and FortRow sets the two separately.
    /// </summary>
    static (Slider Bar, Label Text) Stat(Node row, float y, string key, Color color)
    {
        row.Caption(key, Lettering.Quiet(19).Left, (-120, y, 60, 28));
        var bar = row.Bar(key, color, (12, y, 196, 28));
        return (bar, bar.Node.Text(Lettering.Bold(19), (0, 0, 190, 26)));
    }

    /// <summary>
    /// Builds one card with its button, owned plate and lock all at the same place.
    /// ShopCard.Refresh shows one of them: if the ladder's stored number is 4, cards 1 to 3 are
    /// owned, 4 is on offer and 5 to 9 are locked.
    /// </summary>
    static ShopCard Card(Node row, CardLadder ladder, int number)
    {
        // The two ladders alternate, and each card is labelled with its place among all eighteen.
        var (name, x, place) = ladder == CardLadder.Discount ? ("Discount", -157, 2 * number - 1) : ("Attack", 157, 2 * number);
        var card = row.Box(name, (x, -2, 306, 346));
        card.Add(new Image(Skin.Card(Color.White)));
        // Places count from 1 and pictures from 0, so attack card 3 has place 6 and picture 5.
        card.Picture(CardPictures.Of(place - 1), (0, 72, 170));
        card.Plate("Level", (-100, 146, 78, 30), Theme.Ink).Text(Lettering.Bold(20), (0, 0, 72, 28), LevelLabel.TextOf(place));
        // Percents is indexed from 0, so discount card 3 shows 25.
        card.Caption("", Lettering.Plain(26), (0, -40, 280, 38)).SetFormat("Card" + name, ladder.Percents[number - 1].Plain());

        var burst = card.Burst(0, 72, Theme.Gold);
        burst.PlayOnShow = false;
        // This tap handler only plays the burst. The purchase is a second handler, which
        // ShopChange.Add subscribes.
        var buy = card.PriceButton("Buy", Theme.Green, (0, -112, 240, 78), Icons.Coin, out var price).OnTap(burst.Play);
        price.Text = Conversion.StringUnit(CardLadder.Prices[number - 1]);
        var owned = card.Plate("Owned", (0, -110, 220, 54), Theme.Green.Darker(0.15f));
        owned.Caption("CardOwned", Lettering.Bold(26).With(Icons.Check), (0, 0, 200, 44));
        return new ShopCard(ladder, number, buy, owned, card.Picture(Icons.Lock, (0, -110, 64)).Node);
    }
}
