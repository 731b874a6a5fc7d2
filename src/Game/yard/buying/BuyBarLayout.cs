/*
 * Builds the buy button and wraps its parts in a BuyKey, from which makeBar creates the bar, so a
 * yard can bring its own BuyBar to the same button. Taps and the tutorial's buy step both use the
 * button's node.
 */
namespace Fortyard.Game;

public static class BuyBarLayout
{
    static readonly Area Key = (0, 0, 310, 96);

    /// <summary>
    /// Sprite and area both take their size from Key, so the alarm covers the whole button when
    /// spawned under its node.
    /// </summary>
    public static readonly Template Alarm = new("buyAlarm", node => node.Picture(Skin.Key(Color.Hex(0xFF1A10), Key.Size), Key));

    public static void Build(Node yard, Func<BuyKey, BuyBar> makeBar)
    {
        var button = MainHud.Instance.BuyRow.Button("BuyButton", Theme.Green, Key);
        var face = button.Face();
        face.Picture(Glyphs.Glow, (-90, 4, 120, 84), Color.White.WithAlpha(0.75f));
        var tank = face.Picture(null, (-90, 12, 102));
        var level = face.Plate("Level", (-90, -27, 66, 24), Theme.Ink).Text(Lettering.Plain(18).In(Color.White), (0, 0, 62, 24));
        var price = face.Text(Lettering.Bold(34).With(Icons.Coin), (52, 0, 172, 60));

        yard.Add(makeBar(new BuyKey(button, price, tank, level)));
        button.Node.Add(new ShootShopBuy_Button());
        GuideManager.Instance.SetTarget(GuideStep.Buy, button.Node);
    }
}
