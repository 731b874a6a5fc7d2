/*
 * Builds one plate per currency, then hands the labels to Gold and Diamond and the icons to
 * Counters, all on one shared node.
 */
namespace Fortyard.Game;

/// <summary>The gold and star counters in the top left corner.</summary>
public static class CountersLayout
{
    public static readonly Area StarPlate = (414, -52, 140, 54);

    public static void Build(Stage stage)
    {
        var coin = Counter("Gold", Icons.Coin, (176, -52, 256, 54), out var gold);
        var star = Counter("Stars", Icons.Star, StarPlate, out var stars);
        var node = stage.Root.Child("Currencies");
        node.Add(new Gold { gold = gold });
        node.Add(new Diamond { diamond = stars });
        node.Add(new Counters { Coin = coin, Star = star });
    }

    static Node Counter(string name, Sprite icon, Area area, out Label amount)
    {
        var plate = CanvasLayers.Instance.Counters.Plate(name, area).Anchored(Anchors.TopLeft);
        // The text is 60 narrower than its plate: 196 for gold, 80 for stars.
        amount = plate.Text(Lettering.Bold(32), (14, 0, area.Size.X - 60, 48));
        // Returns the icon's node, not the plate's, so flying rewards aim at the picture.
        return plate.Picture(icon, (2, 0, 70)).Anchored(Anchors.Left).Node;
    }
}
