/*
 * Creates a Countdown for each boost, the popups that sell their time and the speed-up button that
 * shows it. Page builds the same dialog for both and takes a factory for the component behind it,
 * so each popup keeps its own type and close handler. ShootShop3D, MainHud and GuideManager must
 * exist before Build runs.
 */
namespace Fortyard.Game;

/// <summary>The two boosts' popups, and the speed-up button beside the buy button.</summary>
public static class BoostsLayout
{
    public static void Build(Stage stage)
    {
        var node = stage.Root.Child("Boosts");
        // From 180 seconds this one drops to 179 before its first wait, while the merge countdown
        // still holds 180 during that second. Both last 180 seconds, but this one spends its last
        // second at 0 with IsOn still true.
        var speed = node.Add(new Countdown(Saved.MoneyTimeInt, ticksFirst: true));
        var merge = node.Add(new Countdown(Saved.AutoMergeTime, ticksFirst: false));
        // Timer ties the countdown to the buy bar's speed-up, and SpeedUpPop sets its time through
        // Timer.Instance.
        node.Add(new Timer(speed));

        var speedUp = Page(node, "SpeedUp", Icons.Bolt, speed, barSeconds: 3600, page => new SpeedUpPop(speed, page));
        // Wired here and not in Page, because the two popups name their close handlers
        // differently.
        speedUp.Popup.CloseButton(speedUp.OnBackBtn);
        ShootShop3D.Instance.speedUpPop = speedUp.Popup;
        var autoMerge = Page(node, "AutoMerge", Icons.Merge, merge, barSeconds: 7200, page => new AutoMergePop(merge, page));
        autoMerge.Popup.CloseButton(autoMerge.OnCloseBtn);

        var button = SpeedUpButton().OnTap(SpeedUp_3DBtn.OnTap);
        TimeTag(button, speed);
        GuideManager.Instance.SetTarget(GuideStep.SpeedUp, button.Node);
    }

    public static Button SpeedUpButton()
    {
        var button = MainHud.Instance.BuyRow.Button("SpeedUpButton", Theme.Orange, (-262, 0, 170, 92));
        button.Face().Text(Lettering.Bold(40).With(Icons.Bolt), (0, 0, 150, 64), "x2");
        return button;
    }

    /// <summary>Hangs a boost's remaining time over the top edge of its button, for as long as it runs.</summary>
    public static void TimeTag(Button button, Countdown countdown)
    {
        var tag = button.Node.Plate("Time", (0, 0, 112, 32), Theme.Ink).Anchored(Anchors.Top);
        tag.Twinkle(0, -30, 50);
        var time = tag.Text(Lettering.Bold(21).In(Theme.Gold).With(Icons.Clock), (0, 0, 104, 30));
        // The view sits on the button and not on the tag: it hides the tag through WhileOn and
        // must go on listening to the countdown to show it again.
        button.Node.Add(new CountdownView(countdown, time, bar: null) { WhileOn = tag });
    }

    /// <summary>
    /// Builds the dialog, adds the component that make returns to the owner, and only then wires
    /// the buttons, since their handlers are methods of that component.
    /// </summary>
    static T Page<T>(Node owner, string name, Sprite icon, Countdown countdown, int barSeconds, Func<BoostPage, T> make)
        where T : BoostPop<T>
    {
        var popup = Dialogs.Dialog(name, name + "Title", 620, 780, Theme.Orange);
        (popup.Counts, popup.CloseSeconds) = (true, 0.3f);
        var sheet = popup.Panel;

        var hero = sheet.Box("Hero", (0, 185, 0));
        hero.Sunburst((0, 0, 330));
        hero.Picture(icon, (0, 0, 190));
        var about = sheet.Caption(name + "About", Lettering.Plain(27).Wrapped, (0, 25, 540, 80));

        var gauge = sheet.Well("Gauge", (0, -92, 540, 124));
        gauge.Caption("BoostTimeLeft", Lettering.Quiet(24).Left, (-115, 26, 260, 36));
        var bar = gauge.Bar("Bar", Theme.Orange, (0, -26, 490, 34));
        bar.Max = barSeconds;
        gauge.Add(new CountdownView(countdown, gauge.Text(Lettering.Plain(36).Right.With(Icons.Clock), (135, 26, 220, 46)), bar));

        var step = sheet.Caption("BoostStep", Lettering.Quiet(24), (0, -192, 500, 36));
        var paid = sheet.Box("Paid", (0, -282, 540, 100));
        var video = paid.VideoButton("Video", (-138, 0, 262, 96), "Free");
        var stars = paid.PriceButton("Stars", Theme.Purple, (138, 0, 262, 96), Icons.Star, out var price);
        // Lies over the paid row at the same y of -282; BoostPop.TryOpen shows one and hides the
        // other.
        var free = sheet.Button("Free", Theme.Green, (0, -282, 340, 96), "Free", Icons.Gift);
        var effect = sheet.Burst(0, 185, Theme.Gold);
        // Keeps the burst for BoostPop.Grant, which plays it when time has been added.
        effect.PlayOnShow = false;

        // The free button is left out, so it appears without springing up.
        Node[] parts = [hero, about.Node, gauge, step.Node, video.Node, stars.Node];
        var pop = owner.Add(make(new BoostPage(popup, price, free.Node, paid, effect) { Parts = parts }));
        video.OnTap(pop.OnAdBtn);
        stars.OnTap(pop.OnStarBtn);
        free.OnTap(pop.OnFreeBtn);
        return pop;
    }
}
