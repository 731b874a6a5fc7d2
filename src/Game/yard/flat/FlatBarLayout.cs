/*
 * Assembles the flat yard's controls around one ShootShop, which BuyBarLayout creates through the
 * callback and adds to the BuyBar node. The popup and the speed button come first because the bar
 * takes them as properties; the tap handlers come after, because they are read from
 * ShootShop.Instance at once.
 */
namespace Fortyard.Game;

/// <summary>The flat yard's controls: the buy row, the bottom bar and the speed-up's popup.</summary>
public static class FlatBarLayout
{
    public static void Build(Stage stage)
    {
        var node = stage.Root.Child("BuyBar");
        var speed = BoostsLayout.SpeedUpButton();
        var popup = SpeedUpDialog();
        // Start and Stop fill the same area, so they must not show together; the bar receives one
        // as StartButton and the other in WhileSpedUp.
        var start = popup.Panel.Button("Start", Theme.Orange, (0, -196, 380, 100), "FlatSpeedOn", Icons.Bolt);
        var stop = popup.Panel.Button("Stop", Theme.Blue, (0, -196, 380, 100), "FlatSpeedOff");

        // The stars keep to the right corner, out of the way of the gold counter, which swells while the shop is open.
        var (gold, stars) = (Counters.Instance.Coin.Parent!, Counters.Instance.Star.Parent!);
        // Anchored runs before the right-hand side is read, so Y is the value after anchoring, and
        // X becomes 90 units left of the corner.
        stars.Anchored(Anchors.TopRight).LocalPosition = stars.LocalPosition with { X = -90 };

        BuyBarLayout.Build(node, key => new ShootShop(key)
        {
            speedUpPop = popup,
            StartButton = start.Node,
            WhileSpedUp = [stop.Node, OnTag(speed)],
            goldTrans = gold,
            goldPos = gold.LocalPosition with { X = 360 },
        });
        speed.OnTap(ShootShop.Instance.OnSpeedBtn);
        start.OnTap(ShootShop.Instance.StartSpeedUp);
        stop.OnTap(ShootShop.Instance.StopSpeedUp);
        TrashLayout.Can();
        BottomBar(node.Add(new Bottombar()));
    }

    static Popup SpeedUpDialog()
    {
        var popup = Dialogs.Dialog("SpeedUp", "SpeedUpTitle", 620, 600, Theme.Orange);
        popup.CloseButton(popup.Close);
        popup.Panel.Sunburst((0, 90, 330));
        popup.Panel.Picture(Icons.Bolt, (0, 90, 190));
        popup.Panel.Caption("FlatSpeedAbout", Lettering.Plain(27).Wrapped, (0, -84, 540, 80));
        return popup;
    }

    /// <summary>
    /// Hangs the tag on the speed button's own node, so it moves with the button; the bar gets it
    /// in WhileSpedUp, beside the Stop button.
    /// </summary>
    static Node OnTag(Button speed)
    {
        var tag = speed.Node.Plate("On", (0, 0, 92, 32), Theme.Ink).Anchored(Anchors.Top);
        tag.Twinkle(0, -30, 50);
        tag.Caption("FlatSpeedRuns", Lettering.Bold(21).In(Theme.Gold), (0, 0, 84, 30));
        return tag;
    }

    static void BottomBar(Bottombar bar)
    {
        // The gauge sits in the row that ShopButtons returns, and PowerGauge is given the lower of
        // its two texts to work with.
        var gauge = MenusLayout.ShopButtons(bar).Well("Power", (246, 0, 232, 80), Theme.Slate);
        gauge.Picture(Icons.Power, (-78, -2, 54));
        gauge.Caption("FlatPower", Lettering.Plain(19).In(Theme.Cream).Left, (32, 17, 152, 26));
        gauge.Add(new PowerGauge(gauge.Text(Lettering.Bold(28).In(Theme.Gold).Left, (32, -14, 152, 38))));
    }
}
