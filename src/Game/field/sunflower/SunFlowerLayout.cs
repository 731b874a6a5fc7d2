/*
 * Places the flower on the stage and wires up the parts SunFlower drives. The coin template is
 * built anew for each drop, and every coin receives the shared sparkle to play when collected.
 */
namespace Fortyard.Game;

/// <summary>The sunflower on the left verge, which drops its coins onto the road's edge.</summary>
public static class SunFlowerLayout
{
    static readonly Template Sparkle = Effects.Of(
        "CoinGot",
        Effects.Sparks([Theme.Gold, Color.White], 8, 10),
        new ParticleStyle(Icons.Coin)
        {
            Life = (0.6f, 0.6f),
            Size = (2.6f, 2.6f),
            Growth = (1, 0.6f),
            Drift = new(0, 22, 0),
            Drag = 3,
        });

    static readonly Template Coin = new("SunFlowerCoin", node =>
    {
        node.Child("Model", new Vector3(0, 0.3f, 0)).Add(new MeshView(Props.Coin));
        // The same collider goes to the coin, which disables it while growing.
        node.Add(new SunFlowerCoin(node.Add(new Collider { Size = new Vector3(4), IsTrigger = true }), Sparkle));
    });

    public static void Build(Stage stage)
    {
        // Coin ranges are offsets from this spot: x from 15.3 - 7 = 8.3 to 12.1, z from -9 to
        // -3.5.
        var flower = stage.Root.Child("SunFlower", new Vector3(15.3f, 0, -3));
        var animation = Props.Sunflower(flower);
        animation.Play("Idle", loop: true);

        // Hidden until SunFlower shows it for the boost.
        var ring = flower.Child("BoostRing", new Vector3(0, 0.15f, 0)).Hide();
        ring.Add(new Billboard(Glyphs.Ring, new Vector2(10)) { Flat = true, Color = Theme.Gold });
        ring.Add(new FivePs());

        // Coins start their flight here, and the upgrade burst sits here too, waiting for Upgrade
        // to play it.
        var head = flower.Child("Head", new Vector3(0, 5, 0));
        flower.Add(new SunFlower
        {
            Coin = Coin,
            start = head,
            coinPosX = (-7, -3.2f),
            coinPosY = (-6, -0.5f),
            animation = animation,
            upgradeEffect = head.Add(new Particles(Effects.Sparks([Theme.Gold], 14, 12)) { PlayOnShow = false }),
            BoostRing = ring,
        });
    }
}
