namespace Fortyard.Game;

public static class UfoLayout
{
    const float Height = 12;

    static readonly Spline Path = new(
        new(34, Height, -16), new(12, Height, -14), new(-6, Height, -22), new(-2, Height, -33), new(7, Height, -24),
        new(3, Height, -8), new(-7, Height, -2), new(-32, Height, -4));

    public static void Build(Stage stage)
    {
        var node = stage.Root.Child("Ufo");
        var craft = node.HiddenChild("Craft");
        craft.Add(new Collider { Size = new Vector3(10, 7, 10), IsTrigger = true });
        craft.Child("Body").Add(new MeshView(Props.Ufo)).Node
            .RotateBy(new Vector3(0, 90, 0), 1).Eased(Ease.Linear).Looped(Loop.Incremental);
        var gift = craft.Child("Gift", new Vector3(0, -4.6f, 0));
        gift.Add(new Billboard(Glyphs.Glow, new Vector2(8)) { Color = Theme.Star });
        gift.Add(new Billboard(Icons.Gift, new Vector2(3.6f)));
        gift.Add(new EventPS());

        var target = CanvasLayers.Instance.Labels.Box("UfoTarget", (0, -20, 230));
        target.Add(new UITranslate(craft));
        GuideManager.Instance.SetTarget(GuideStep.Ufo, target);
        node.Add(new Eventt(craft, Path, Bonus(node)));
    }

    static EventPop Bonus(Node owner)
    {
        var popup = Dialogs.Dialog("UfoPop", "UfoTitle", 580, 760, Theme.Purple);
        var sheet = popup.Panel;
        sheet.Picture(Glyphs.Fade, (0, 90, 190, 220), Theme.Star.WithAlpha(0.7f)).Node.Turned(0, 0, 180).Add(new Pulse(lowest: 0, periodSeconds: 0.9f));
        sheet.Picture(Icons.Ufo, (0, 220, 220)).Node.MoveBy(new Vector3(0, 10, 0), 0.9f).Eased(Ease.InOutSine).Looped(Loop.Yoyo).Unscaled();

        var video = sheet.VideoButton("Video", (0, -270, 340, 96), "Claim");
        var free = sheet.Button("Free", Theme.Green, (0, -270, 340, 96), "Free", Icons.Gift);
        var pop = owner.Add(new EventPop(popup)
        {
            package = Prize(sheet, "Package", Icons.Crate, "PrizeTanks"),
            earnings = Prize(sheet, "Earnings", Icons.Sunflower, "PrizeSunflower"),
            VideoButton = video.Node,
            free_package = free.Node,
        });
        video.OnTap(pop.OnAdBtn);
        free.OnTap(pop.TakeBonus);
        popup.CloseButton(pop.OnBackBtn);
        return pop;
    }

    static Node Prize(Node sheet, string name, Sprite icon, string key)
    {
        var prize = sheet.Box(name, (0, 10, 0));
        prize.Picture(icon, (0, 0, 170));
        prize.Twinkle(0, 0, 100);
        prize.Caption(key, Lettering.Plain(32).Wrapped, (0, -152, 490, 96));
        return prize;
    }
}
