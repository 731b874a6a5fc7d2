/*
 * Builds the hidden canvas of a duel and connects its widgets to the components that drive them.
 * Build lays out both plates, gives PKSlider the bars, the gauge and the two end nodes of the
 * arena, and puts BattleTargetingSelf on a tap area of its own. A press there raises the gauge
 * value held by PKSlider, which draws and drains it. The returned record hands over the nodes to
 * show and the rival's labels to fill.
 */
namespace Fortyard.Game;

/// <summary>
/// The canvas during a duel: the rival's plate above, the player's gauge below, and the whole screen to tap on.
/// </summary>
public sealed record DuelHudLayout(Node Node, Node AimArea, Label RivalName, Label RivalIntegral, Label RivalPower)
{
    /// <summary>
    /// BattleTargetingSelf takes one from the pool for a tap that feeds the gauge; BattleCircle
    /// sends it back by itself.
    /// </summary>
    static readonly Template Circle = new("circle", node =>
    {
        node.Picture(Glyphs.Ring, (0, 0, 170));
        node.Picture(Glyphs.SoftRing, (0, 0, 130), Theme.Gold);
        node.Add(new BattleCircle());
    });

    static readonly ParticleStyle Flames = new(Icons.Power)
    {
        Count = 60,
        Loop = true,
        Life = (0.4f, 0.7f),
        Size = (70, 120),
        Growth = (1, 0.3f),
        FadeFrom = 0.7f,
        Scatter = new(285, 4, 0),
        Drift = new(0, 90, 0),
    };

    public static DuelHudLayout Build(DuelArenaLayout arena)
    {
        // The sheet takes the pointer from the first moment, so that nothing of the field can be tapped during the intro.
        var hud = CanvasLayers.Instance.Hud.Sheet("Duel").Hide();
        hud.Add(new HitArea());

        var top = hud.Sheet("Top");
        GameAdaptation.Instance.uis.Add(top);
        var rival = top.Card("Rival", (0, -140, 720, 88), Theme.Red).Anchored(Anchors.Top).Node;
        BattlePopups.Portrait(rival, Icons.Rival, Theme.Cream, (-312, 0, 96));
        var name = rival.Text(Lettering.Bold(26).Left, (-115, 20, 270, 36));
        var integral = rival.Text(Lettering.Bold(25).Right.With(Icons.Trophy), (95, 20, 140, 36));
        var power = rival.Text(Lettering.Bold(25).Right.With(Icons.Power), (255, 20, 170, 36));

        hud.Well("Tray", (0, 20, 2000, 190), Theme.Ink.Lighter(0.06f)).Anchored(Anchors.Bottom);
        var mine = hud.Card("Mine", (0, 112, 720, 190), Theme.Blue).Anchored(Anchors.Bottom).Node;
        BattlePopups.Portrait(mine, Icons.Commander, Theme.Cream, (-302, -44, 78));
        mine.Caption("BattleRoom", Lettering.Bold(23).Left, (45, -26, 590, 32));
        var ownBar = mine.Bar("Room", Theme.Star, (45, -59, 590, 26));
        var blaze = mine.HiddenChild("Blaze");
        var gauge = Gauge(mine, blaze);

        // Top goes with the rival's end and down with the player's. PKSlider measures from these
        // nodes, so a swapped pair would turn the distances negative.
        hud.Add(new PKSlider
        {
            top = rival.Bar("Room", Theme.Gold, (45, -17, 590, 24)),
            down = ownBar,
            topPos = arena.RivalEnd,
            downPos = arena.End,
            downBowImage = gauge,
            Blaze = blaze,
        });

        // Hidden apart from the rest of the canvas. BattleTargetingSelf collects the guns in its
        // OnEnable, so the player's tanks must stand in their slots before this is enabled.
        var aimArea = hud.Sheet("AimArea").Hide();
        aimArea.Add(new HitArea());
        aimArea.Add(new BattleTargetingSelf(Circle, hud.Child("Circles")));
        return new(hud, aimArea, name, integral, power);
    }

    /// <summary>
    /// Fills the blaze with the show of the power state and returns the bar. PKSlider sets the
    /// bar's fill colour when it is enabled, in place of the white given here.
    /// </summary>
    static Slider Gauge(Node plate, Node blaze)
    {
        blaze.Picture(Glyphs.Glow, (20, 80, 900, 260), Theme.Orange).Node.Add(new Pulse(lowest: 0.5f, periodSeconds: 0.3f));
        blaze.Child("Flames", new Vector3(20, 78, 0)).Add(new Particles(Flames));
        blaze.Burst(20, 46, Theme.Orange);
        blaze.Caption("BattleDouble", Lettering.Bold(54).In(Theme.Gold).With(Icons.Bolt), (0, 360, 680, 80))
            .Node.Add(new Punch());

        var gauge = plate.Bar("Gauge", Color.White, (20, 46, 640, 62));
        gauge.Node.Caption("BattleTap", Lettering.Bold(28), (10, 0, 540, 44));
        plate.Picture(Icons.Bolt, (-308, 46, 84));
        return gauge;
    }
}
