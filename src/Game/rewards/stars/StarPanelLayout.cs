/*
 * Builds the star panel, the two ways into it from the top bar and the three doors that lead on
 * from it. The doors open popups made here: stars for videos, gold for stars, and a list of where
 * stars come from. They differ in who opens them: Diamond handles the gift popup, the exchange
 * popup is opened directly, and CardManager guards the sources card. The popups are built once,
 * during Build, and the taps reuse them.
 */
namespace Fortyard.Game;

/// <summary>The star panel and the three popups that it leads to.</summary>
public static class StarPanelLayout
{
    /// <summary>Above the top of even the tallest window.</summary>
    const float ParkedY = 2436;

    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("StarPanel", "StarsTitle", 680, 960);
        (popup.SlideOffset, popup.CloseSeconds) = (new Vector3(0, ParkedY, 0), 0.3f);
        var node = stage.Root.Child("Stars");
        var shop = node.Add(new StarShop(popup));
        popup.CloseButton(shop.OnBackBtn);
        Openers(shop);

        var sheet = popup.Panel;
        sheet.Sunburst((0, 270, 330), Theme.Star);
        sheet.Picture(Icons.StarPile, (0, 280, 210));
        sheet.Twinkle(0, 280, 130);
        sheet.Add(new CurPrice
        {
            curDiamondTxt =
                sheet.Plate("Stars", (-150, 120, 280, 60), Theme.Ink).Text(Lettering.Bold(32).With(Icons.Star), (0, 0, 250, 52)),
            curGoldTxt =
                sheet.Plate("Gold", (150, 120, 280, 60), Theme.Ink).Text(Lettering.Bold(32).With(Icons.Coin), (0, 0, 250, 52)),
        });

        // The door below and the gift popup's close button both go through Diamond, so it is given
        // the popup here.
        Diamond.Instance.starGift = Gift();
        Door(sheet, 0, "Gift", Icons.Gift, Theme.Orange).OnTap(Diamond.Instance.OpenStarGift);
        // Exchange() runs now and builds the popup; the tap is bound to Open of that one popup.
        Door(sheet, 1, "Exchange", Icons.CoinBag, Theme.Purple).OnTap(Exchange().Open);
        Door(sheet, 2, "Sources", Icons.Card, Theme.Blue).OnTap(Sources(node).OnCardClick);
    }

    static void Openers(StarShop shop)
    {
        var (top, plate) = (MainHud.Instance.Top, CountersLayout.StarPlate);
        var counter = top.BareButton("StarCounter", plate).Anchored(Anchors.TopLeft);
        counter.OnTap(counter.Node.Add(new StarGetNew(shop)).OpenStarNew);
        // The plus button's centre sits 27 right of the plate's edge; at 52 wide, its half of 26
        // leaves a gap of 1.
        var plus =
            top.IconButton("MoreStars", Theme.Green, (plate.Center.X + plate.Size.X / 2 + 27, plate.Center.Y, 52), Icons.Plus);
        plus.Anchored(Anchors.TopLeft).OnTap(plus.Node.Add(new StarShopBtn(shop)).OpenStarShop);
    }

    /// <summary>
    /// The name has to fit the text keys: Gift leads to StarGiftTitle and StarGiftAbout, and the
    /// popup behind each door uses the same title key.
    /// </summary>
    static Button Door(Node sheet, int place, string name, Sprite icon, Color color)
    {
        var card = sheet.Card(name + "Card", (0, -5 - place * 160, 610, 146)).Node;
        // The fades start 0.2, 0.28 and 0.36 seconds after the cards are shown, so the doors
        // appear from top to bottom.
        card.Add(new StarAnima(delay: 0.2f + place * 0.08f));
        card.Picture(icon, (-232, 3, 104));
        card.Caption($"Star{name}Title", Lettering.Plain(30).Left, (10, 34, 350, 42));
        card.Caption($"Star{name}About", Lettering.Quiet(22).Left.Wrapped, (0, -20, 330, 62));
        return card.IconButton(name, color, (242, 2, 86), Icons.ArrowRight);
    }

    static Popup Gift()
    {
        var popup = Dialogs.Dialog("StarGift", "StarGiftTitle", 580, 740, Theme.Orange);
        popup.OpenSeconds = 0.2f;
        popup.CloseButton(Diamond.Instance.CloseStarGift);
        var sheet = popup.Panel;
        sheet.Sunburst((0, 170, 320), Theme.Star);
        sheet.Picture(Icons.Gift, (0, 175, 190));
        sheet.Caption("StarGiftTiers", Lettering.Quiet(23).Wrapped, (0, -140, 490, 70));
        // StarGift writes the progress into the bar as a share from 0 to 1, so one of two videos
        // gives 0.5; the count is laid over it as text.
        var bar = sheet.Bar("Videos", Theme.Star, (0, -62, 440, 44));
        var video = sheet.VideoButton("Video", (0, -255, 340, 96), "Claim");
        video.OnTap(sheet.Add(new StarGift
        {
            rewardText = sheet.Text(Lettering.Plain(60).With(Icons.Star), (0, 22, 300, 84)),
            persent = bar.Node.Text(Lettering.Bold(26), (0, 0, 300, 38)),
            Bar = bar,
            adBtn = video,
        }).OnAdBtn);
        return popup;
    }

    static Popup Exchange()
    {
        var popup = Dialogs.Dialog("ExchangePop", "StarExchangeTitle", 640, 700, Theme.Purple);
        popup.CloseButton(popup.Close);
        var sheet = popup.Panel;
        var rate = sheet.Well("Rate", (0, 205, 560, 110));
        // The left side is fixed at 1, because rateText shows the gold for one star.
        rate.Text(Lettering.Plain(40).Right.With(Icons.Star), (-170, -2, 160, 60), "1");
        rate.Picture(Icons.ArrowRight, (-42, -2, 52));
        sheet.Caption("ExchangeChoose", Lettering.Quiet(25), (0, 108, 520, 36));
        sheet.Picture(Icons.ArrowDown, (0, -50, 52));

        var entry = sheet.Entry("Amount", "", (0, 32, 170, 80));
        var confirm = sheet.Button("Confirm", Theme.Green, (0, -240, 340, 96), "ExchangeConfirm");
        var pop = sheet.Add(new ExchangePop
        {
            rateText = rate.Text(Lettering.Plain(40).Left.With(Icons.Coin), (140, -2, 260, 60)),
            diaNumTxt = sheet.Text(Lettering.Plain(50).With(Icons.Coin), (0, -122, 520, 70)),
            inputField = entry,
            Exchange = confirm,
        });
        // Typed numbers go through Choose, which clamps them to the balance and writes the result
        // back: 80 typed with 50 stars turns into 50.
        entry.Changed += pop.OnInputValueChanged;
        confirm.OnTap(pop.ExchangeCoin);
        sheet.Button("Min", Theme.Blue, (-234, 32, 96, 70), "ExchangeMin").OnTap(pop.MinCoin);
        sheet.Button("Max", Theme.Blue, (234, 32, 96, 70), "ExchangeMax").OnTap(pop.MaxCoin);
        sheet.Button("Less", Theme.Blue, (-136, 32, 76, 70)).OnTap(pop.ReduceCoin).Face()
            .Text(Lettering.Bold(44), (0, 0, 60, 56), "−");
        sheet.Button("More", Theme.Blue, (136, 32, 76, 70)).OnTap(pop.AddCoin).Face()
            .Text(Lettering.Bold(44), (0, 0, 60, 56), "+");
        return popup;
    }

    static CardManager Sources(Node owner)
    {
        (Sprite Icon, string Key)[] sources =
        [
            (Icons.Merge, "StarsFromMerges"), (Icons.Skull, "StarsFromRanks"), (Icons.Calendar, "StarsFromCheckIn"),
            (Icons.Trophy, "StarsFromTasks"), (Icons.Swords, "StarsFromModes"),
        ];
        var popup = Dialogs.Dialog("StarCard", "StarSourcesTitle", 600, 640);
        // CardManager also reads this as the time for which it ignores further taps while the card
        // closes.
        popup.CloseSeconds = 0.3f;
        foreach (var (index, (icon, key)) in sources.Index())
        {
            // Five lines with a step of 104 run from y = 196 to -220, and a height of 92 leaves 12
            // between them.
            var line = popup.Panel.Well(key, (0, 196 - index * 104, 520, 92));
            line.Picture(icon, (-208, -2, 68));
            line.Caption(key, Lettering.Plain(25).Left, (45, -2, 400, 40));
        }
        var card = owner.Add(new CardManager(popup));
        // Opening and closing share OnCardClick, which picks by whether the card is open and drops
        // taps while it moves.
        popup.CloseButton(card.OnCardClick);
        return card;
    }
}
