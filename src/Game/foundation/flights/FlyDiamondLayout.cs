/*
 * Builds the Flights node with its FlyDiamond, handing it the coin and star templates, each a 60
 * by 60 icon, that its flights spawn.
 */
namespace Fortyard.Game;

public static class FlyDiamondLayout
{
    static readonly Template Coin = Item("newFlyGold", Icons.Coin);
    static readonly Template Star = Item("flyStar", Icons.Star);

    public static void Build(Stage stage) =>
        stage.Root.Child("Flights").Add(new FlyDiamond { newFlyGold = Coin, flyStar = Star });

    static Template Item(string name, Sprite icon) => new(name, node =>
    {
        node.Size = new Vector2(60);
        node.Add(new Image(icon));
    });
}
