/*
 * Builds the popup that offers a tank one level higher, with the current level's card on the left
 * and the next one's on the right. The cards are empty until FortLevelUp.OpenPop fills them, and
 * the three buttons lead to that component's three answers.
 */
namespace Fortyard.Game;

public static class LevelUpLayout
{
    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("LevelUpOffer", "LevelUpTitle", 680, 860, Theme.Purple);
        var sheet = popup.Panel;
        sheet.Caption("LevelUpAbout", Lettering.Plain(27).Wrapped, (0, 310, 580, 80));
        var current = Card(sheet, -165, Theme.Sand);
        var next = Card(sheet, 165, Theme.Gold.Lighter(0.55f));
        sheet.Twinkle(165, 140, 100);
        sheet.Picture(Icons.ArrowRight, (0, 90, 84)).Node.MoveBy(new Vector3(10, 0, 0), 0.5f).Looped(Loop.Yoyo).Unscaled();

        var offer = stage.Root.Child("LevelUpOffer").Add(new FortLevelUp(popup, current, next));
        sheet.VideoButton("Video", (-155, -225, 290, 96), "Free").OnTap(offer.OnAdBtn);
        sheet.PriceButton("Stars", Theme.Purple, (155, -225, 290, 96), Icons.Star, out var price).OnTap(offer.OnDiamondBtn);
        // The label reads the same constant that OnDiamondBtn charges, so the two cannot drift
        // apart.
        price.Text = FortLevelUp.StarPrice.Plain();
        // Declining goes through ClosePop rather than closing the popup directly, because the
        // waiting purchase must still be carried out as a normal one.
        sheet.Button("Close", Theme.Blue, (0, -338, 420, 76), "LevelUpDecline").OnTap(offer.ClosePop);
    }

    /// <summary>
    /// Cards are 280 wide and centred at -165 and 165, so they span 25 to 305 on either side, with
    /// a gap of 50 between them.
    /// </summary>
    static FortCard Card(Node sheet, float x, Color color)
    {
        var card = sheet.Card("Fort", (x, 55, 280, 400), color).Node;
        return new FortCard(
            card.Picture(null, (0, 85, 200)),
            card.Plate("Level", (0, 196, 120, 40), Theme.Ink).Text(Lettering.Bold(25), (0, 0, 110, 36)),
            card.Caption("", Lettering.Plain(30), (0, -45, 250, 42)),
            card.Text(Lettering.Plain(27).Left.With(Icons.Attack), (20, -100, 210, 40)),
            card.Text(Lettering.Plain(27).Left.With(Icons.FireRate), (20, -148, 210, 40)));
    }
}
