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

        var tip = intro.Panel("Tip", (0, 60, 620, 330));
        tip.Picture(Icons.Hand, (0, 78, 120)).Node.Add(new Punch());
        tip.Caption("BattleTip", Lettering.Plain(30).Wrapped, (0, -62, 550, 140));

        var anima = intro.Add(new BattleAnima
        {
            mask = mask,
            ioName = rival,
            myName = mine,
            ioPos = new Vector3(900, 0, 0),
            myPos = new Vector3(-900, 0, 0),
            Versus = versus,
            tip = tip,
            start = intro.Caption("BattleStart", Lettering.Bold(130).In(Theme.Gold), (0, -130, 700, 180)).Node.Hide(),
        });
        return new(anima, myName, rivalName);
    }

    /// <param name="side">1 for the upper right, -1 for the lower left.</param>
    static Node NamePlate(Node intro, Sprite face, Color color, int side, out Label name)
    {
        var plate = intro.Child("Place", new Vector3(side * 30, 60 + side * 215, 0)).Turned(0, 0, 6)
            .Card("Plate", (0, 0, 620, 150), color).Node;
        BattlePopups.Portrait(plate, face, Theme.Cream, (side * 215, 0, 190));
        name = plate.Text(Lettering.Bold(42), (side * -95, 3, 390, 64));
        return plate;
    }
}
