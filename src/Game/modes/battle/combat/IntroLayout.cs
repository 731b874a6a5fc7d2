/*
 * Builds the hidden intro of a duel: two name plates, the versus sign, a tip on how to play and
 * the start caption. Build hands these to BattleAnima and returns it with the two name labels,
 * which are created without text.
 */
namespace Fortyard.Game;

public sealed record IntroLayout(BattleAnima Anima, Label MyName, Label RivalName)
{
    public static IntroLayout Build(Node hud)
    {
        var intro = hud.Sheet("Intro").Hide();
        var mask = intro.Veil("Mask", Theme.Ink);
        var rival = NamePlate(intro, Icons.Rival, Theme.Red, side: 1, out var rivalName);
        var mine = NamePlate(intro, Icons.Commander, Theme.Blue, side: -1, out var myName);

        var versus = intro.Box("Versus", (0, 60, 300));
        versus.Sunburst((0, 0, 420));
        versus.Burst(0, 0, Theme.Gold);
        versus.Text(Lettering.Bold(150).In(Theme.Gold), (0, 0, 300, 200), "VS").Node.Turned(0, 0, 6);

        // The 900 offsets point the way each plate already leans, right for the rival and left for
        // the player. The start caption is hidden on its own, so showing the intro does not reveal
        // it.
        var anima = intro.Add(new BattleAnima
        {
            mask = mask,
            ioName = rival,
            myName = mine,
            ioPos = new Vector3(900, 0, 0),
            myPos = new Vector3(-900, 0, 0),
            Versus = versus,
            tip = Tip(intro),
            start = intro.Caption("BattleStart", Lettering.Bold(130).In(Theme.Gold), (0, -130, 700, 180)).Node.Hide(),
        });
        return new(anima, myName, rivalName);
    }

    /// <summary>The duel in small: a tap sends shots up at the bricks that bear down on the line.</summary>
    static Node Tip(Node intro)
    {
        var tip = intro.Panel("Tip", (0, 60, 620, 420));
        var road = tip.Well("Road", (0, 66, 560, 226));
        road.Plate("Line", (0, -86, 500, 10), Theme.Red);
        // Each lane has a brick at 66 with two shots below it, at 10 and -40, above the line at
        // -86.
        foreach (var x in (float[])[-130, 0, 130])
        {
            road.Picture(Skin.Key(Theme.Blue, new Vector2(112, 56)), (x, 66, 112, 56));
            road.Picture(Skin.Bead(Theme.Orange), (x, 10, 28));
            road.Picture(Skin.Bead(Theme.Orange), (x, -40, 28));
        }
        road.Picture(Icons.Hand, (212, -36, 110)).Node.Add(new Punch());
        tip.Caption("BattleTip", Lettering.Plain(30).Wrapped, (0, -120, 550, 110));
        return tip;
    }

    /// <param name="side">1 for the upper right, -1 for the lower left.</param>
    static Node NamePlate(Node intro, Sprite face, Color color, int side, out Label name)
    {
        // The outer node holds the place and the tilt, so the returned plate rests at zero inside
        // it and a local move of it follows the tilted axis. Side 1 gives (30, 275) and side -1
        // gives (-30, -155).
        var plate = intro.Child("Place", new Vector3(side * 30, 60 + side * 215, 0)).Turned(0, 0, 6)
            .Card("Plate", (0, 0, 620, 150), color).Node;
        BattlePopups.Portrait(plate, face, Theme.Cream, (side * 215, 0, 190));
        name = plate.Text(Lettering.Bold(42), (side * -95, 3, 390, 64));
        return plate;
    }
}
