/*
 * Builds the controls of the challenge scene piece by piece. The methods place their nodes under
 * the parent they are given, except Mask, which goes on the shared overlay, and hand back what the
 * caller must keep as a return value or an out parameter. The components that drive the controls,
 * such as ChallengeSlider and ChallengeManager, are created here too and receive their nodes on
 * creation.
 */
using System.Globalization;

namespace Fortyard.Game;

/// <summary>The controls of the challenge scene.</summary>
public static class ChallengeHudLayout
{
    const float BarWidth = 580;

    /// <summary>A sheet for what hangs from the top edge, which keeps clear of a notch as the counters do.</summary>
    public static Node TopSheet(Node parent)
    {
        var top = parent.Sheet("Top");
        GameAdaptation.Instance.uis.Add(top);
        return top;
    }

    /// <summary>The sheet over the top of the map: levels passed, tries left and the stage bar.</summary>
    public static Node Header(Node hud, Node managers, out Label passed, out Label tries)
    {
        var sheet = hud.Panel("Header", (0, -208, 710, 216)).Anchored(Anchors.Top);
        sheet.Add(new HitArea());
        passed = Figure(sheet, -168, Icons.Flag, "ChallengePassed");
        tries = Figure(sheet, 168, Icons.Ticket, "ChallengeTries");

        var bar = sheet.Bar("StageBar", Theme.Green, (0, -16, BarWidth, 30));
        // Select is lazy: the stops are created when the spread below runs through it. A second
        // pass over points would add a second set to the bar.
        var points = ChallengeProgress.AttackFactors.Select((factor, stage) => Point(bar.Node, stage, factor));
        managers.Add(new ChallengeSlider(bar, [.. points]));
        return sheet;
    }

    public static ChallengeManager LevelButton(Node hud)
    {
        // Both plates share this place and are centred on the same point as the button, so the
        // three overlap; ChallengeManager receives them all.
        Area area = (0, 26, 600, 88);
        var footer = hud.Box("Footer", (0, 82, 750, 164)).Anchored(Anchors.Bottom);

        // The sheet runs on below the screen's edge, so that only its top corners are round.
        footer.Panel("Sheet", (0, -26, 710, 256)).Add(new HitArea());
        footer.Caption("ChallengeReplay", Lettering.Quiet(22), (0, -54, 600, 34));

        var button = footer.Button("LevelButton", Theme.Green, (0, 26, 420, 104)).OnTap(ChallengeManager.DoMask);
        var cost = button.Face().Plate("Cost", (136, 0, 104, 54), Theme.Ink.WithAlpha(0.35f));
        cost.Text(Lettering.Bold(28).With(Icons.Ticket), (0, 0, 96, 44), "1");

        var owner = footer.Plate("owner", area, Theme.Ink);
        owner.Caption("ChallengeAllPassed", Lettering.Bold(32).In(Theme.Gold).With(Icons.Crown), (0, 0, 520, 60));
        var unlock = footer.Plate("unlock", area, Theme.Ink);
        return footer.Add(new ChallengeManager
        {
            normalBtn = button,
            Title = button.Face().Caption("", Lettering.Bold(38).With(Icons.Play), (-56, 0, 264, 60)),
            owner = owner,
            unlock = unlock,
            TankWanted = unlock.Caption("", Lettering.Bold(28).With(Icons.Lock), (0, 0, 520, 60)),
        });
    }

    /// <summary>What is shown over a level: its number, and how to aim.</summary>
    public static Node LevelHud(Node hud, out UIText title)
    {
        var sheet = hud.HiddenChild("LevelHud");
        sheet.FillsParent = true;
        AimArea(sheet.Sheet("AimArea"));
        title = TopSheet(sheet).Box("Title", (0, -130, 380, 84)).Anchored(Anchors.Top).Ribbon("", Theme.Blue, (0, 0, 380, 84));

        var hint = sheet.Sheet("AimHint");
        var plate = hint.Plate("Words", (0, 76, 640, 64)).Anchored(Anchors.Bottom);
        plate.Caption("ChallengeAimHint", Lettering.Bold(27).With(Icons.Target), (0, 0, 600, 50));
        var hand = hint.Picture(Icons.Hand, (-130, -150, 120)).Node;
        // The hand swings between x = -130 and x = 210 at one height, 1.1 seconds each way.
        hand.MoveLocalTo(new Vector3(210, -150, 0), 1.1f).Eased(Ease.InOutSine).Looped(Loop.Yoyo);
        sheet.Add(new AimHint(hint));

        var alarm = sheet.Child("Alarm").Anchored(Anchors.Bottom);
        // Centred at 70 and 140 high, the zone spans 0 to 140 above the bottom edge, and the line
        // lies along its top.
        var zone = alarm.Picture(Sprite.Solid, (0, 70, 2000, 140));
        var line = alarm.Picture(Sprite.Solid, (0, 140, 2000, 6));
        alarm.Add(new Alarm_Challenge(zone.Node, line.Node));
        return sheet;
    }

    public static void HomeButton(Node hud, Action leave) =>
        hud.IconButton("Home", Theme.Blue, (-58, -52, 80), Icons.Home).Anchored(Anchors.TopRight).OnTap(leave);

    public static Node Mask()
    {
        var mask = CanvasLayers.Instance.Overlay.Veil("mask", Theme.Ink).Hide();
        mask.Add(new HitArea());
        // Challenge.DoMask fades to 1 from the present opacity, so without this the first fade
        // would have nothing to cover.
        mask.Opacity = 0;
        return mask;
    }

    static void AimArea(Node area)
    {
        area.Add(new HitArea());
        area.Add(new TargetingSelf
        {
            aim = AimMarker.Template,
            down = area.Child("down").Anchored(Anchors.Bottom),
            up = area.Child("up").Anchored(Anchors.Top),
        });
    }

    /// <summary>
    /// The key serves as both the well's name and its caption. Only the number's label is returned,
    /// since the caller rewrites that alone.
    /// </summary>
    static Label Figure(Node sheet, float x, Sprite icon, string key)
    {
        var well = sheet.Well(key, (x, 56, 320, 66));
        well.Picture(icon, (-124, 0, 54));
        well.Caption(key, Lettering.Quiet(22).Left, (-22, 0, 136, 40));
        return well.Text(Lettering.Plain(31).Right, (94, 0, 104, 46));
    }

    /// <summary>A stop on the stage bar with its attack factor, and the hidden marker that makes it the current one.</summary>
    static Node Point(Node bar, int stage, float factor)
    {
        // The share of levels that lie before this stage, counted from 0. With 10 levels per stage
        // and 50 in all, stage 2 would give 0.4. The cast keeps the division from dropping the
        // fraction.
        var share = (float)stage * ChallengeProgress.LevelsPerStage / ChallengeProgress.LevelCount;
        // The invariant culture keeps the point in a factor such as 1.5, even where the device's
        // language writes a comma.
        var words = "x" + factor.ToString(CultureInfo.InvariantCulture);
        // Taking 8 off the width keeps the stops' centres 4 units inside the bar's ends: share 0
        // lands at -286, where the bar begins at -290.
        var stop = bar.Box("Stop", ((share - 0.5f) * (BarWidth - 8), 0, 34));
        stop.Add(new Image(Skin.Bead(Theme.Sand)));
        stop.Text(Lettering.Quiet(23).With(Icons.Attack), (0, -46, 104, 34), words);

        // Lies over the stop with a larger bead, 46 against 34, and a plate at the same height as
        // the plain factor, so showing it covers both.
        var point = stop.HiddenChild("Point");
        point.Picture(Skin.Bead(Theme.Gold), (0, 0, 46));
        point.Plate("Factor", (0, -46, 118, 40), Theme.Ink)
            .Text(Lettering.Bold(24).With(Icons.Attack), (0, 0, 104, 34), words);
        return point;
    }
}
