/*
 * Builds the hidden nodes that RewardBanners shows later: two sliding banners, a sheet for the
 * coin rain and a pair of shutters. Each show is driven by a component on its own node, and the
 * banners and shutters start from OnEnable, so showing the node is all it takes to play them.
 * CanvasLayers must exist before Build runs.
 */
namespace Fortyard.Game;

public static class BannersLayout
{
    /// <summary>
    /// The template sets the starting height above the top anchor; GoldDown only adds a sideways
    /// offset to it.
    /// </summary>
    static readonly Template FallingCoin = new("gold", node =>
    {
        (node.Size, node.Anchor, node.LocalPosition) = (new Vector2(76), Anchors.Top, new Vector3(0, 50, 0));
        node.Add(new Image(Icons.Coin));
    });

    public static void Build(Stage stage) => stage.Root.Child("Banners").Add(new RewardBanners
    {
        fiveAnima = Banner("5XAmia", Icons.CoinPile, "FiveFoldBanner", Theme.Gold.Darker(0.08f)),
        speedAnima = Banner("SpeedAnima", Icons.Bolt, "SpeedUpBanner", Theme.Orange),
        Rain = CanvasLayers.Instance.Banners.Sheet("GoldDown").Hide().Add(new GoldDown(FallingCoin)),
        Pass = Shutters(),
    });

    static Node Banner(string name, Sprite icon, string key, Color color)
    {
        var banner = CanvasLayers.Instance.Banners.Box(name, (0, 300, 0)).Hide();
        // The glow hangs on the banner and not on the moving node, so it stays in place and fades
        // while the ribbon slides away.
        var glow = banner.Picture(Glyphs.Beam, (0, 0, 200, 1400), color.Lighter(0.5f).WithAlpha(0.7f)).Node.Turned(0, 0, 90);
        var move = banner.Box("Move", (0, 0, 0));
        move.Ribbon(key, color, (30, -6, 540, 120));
        move.Picture(icon, (-232, 12, 150));
        move.Twinkle(-200, 10, 80);
        // The ribbon enters from x = -1000, rests at 0 and leaves towards 1000.
        var offScreen = new Vector3(1000, 0, 0);
        banner.Add(new FiveAnima { move = move, Glow = glow, initPos = -offScreen, pos1 = default, pos2 = offScreen });
        return banner;
    }

    static Node Shutters()
    {
        var pass = CanvasLayers.Instance.Labels.Sheet("PassAnima").Hide();
        pass.Add(new PassAnima
        {
            image = pass.Veil("Dim", Theme.Ink.WithAlpha(0.3f)),
            blackUp = Shutter(pass, Anchors.Top),
            blackDown = Shutter(pass, Anchors.Bottom),
        });
        return pass;
    }

    static Node Shutter(Node pass, Vector2 edge)
    {
        var shutter = pass.Picture(Sprite.Solid, (0, edge.Y * 1000, 2000), Theme.Ink.WithAlpha(0.85f)).Anchored(edge).Node;
        // Anchored to the opposite edge, the gold strip sits on the side that leads when the
        // shutter closes.
        shutter.Picture(Sprite.Solid, (0, edge.Y * 5, 2000, 10), Theme.Gold).Anchored(-edge);
        return shutter;
    }
}
