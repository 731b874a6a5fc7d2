/*
 * Builds the UFO and the popup that its tap opens, then hands both to Eventt, which runs them.
 * Build makes the craft and its guide target and calls Bonus for the popup; Bonus calls Panel once
 * for each of the two kinds of prize. The craft starts hidden, so it does not count as flying
 * until Eventt takes off.
 */
namespace Fortyard.Game;

public static class UfoLayout
{
    const float Height = 12;

    /// <summary>
    /// The single pass follows these anchors, and the patrol takes them forwards and then reversed,
    /// so moving one changes both.
    /// </summary>
    static readonly Vector3[] Route =
    [
        new(34, Height, -16), new(12, Height, -14), new(-6, Height, -22), new(-2, Height, -33), new(7, Height, -24),
        new(3, Height, -8), new(-7, Height, -2), new(-32, Height, -4),
    ];

    /// <summary>
    /// The top is 20 wide and the foot 96; the arc's radius of 48 is half the foot, so it closes as
    /// half an ellipse.
    /// </summary>
    static readonly Sprite Beam = new SvgSprite("ufoBeam", () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <linearGradient id="fade" x2="0" y2="1">
            <stop stop-color="{Theme.Gold}" stop-opacity=".7"/><stop offset="1" stop-color="{Theme.Gold}" stop-opacity=".15"/>
          </linearGradient>
          <path d="M40 0H60L98 86A48 13 0 0 1 2 86Z" fill="url(#fade)"/>
        </svg>
        """);

    public static void Build(Stage stage)
    {
        var node = stage.Root.Child("Ufo");
        var craft = node.HiddenChild("Craft");
        craft.Add(new Collider { Size = new Vector3(10, 7, 10), IsTrigger = true });
        craft.Add(new CheckUfoVisible());
        // Each second adds 90 degrees, a full turn in four. The gift hangs on the craft and not on
        // the body, so it does not spin along.
        craft.Child("Body").Add(new MeshView(Props.Ufo)).Node
            .RotateBy(new Vector3(0, 90, 0), 1).Eased(Ease.Linear).Looped(Loop.Incremental);
        var gift = craft.Child("Gift", new Vector3(0, -4.6f, 0));
        gift.Add(new Billboard(Glyphs.Glow, new Vector2(8)) { Color = Theme.Star });
        gift.Add(new Billboard(Icons.Gift, new Vector2(3.6f)));
        gift.Add(new EventPS());

        var target = CanvasLayers.Instance.Labels.Box("UfoTarget", (0, -20, 230));
        target.Add(new UITranslate(craft));
        GuideManager.Instance.SetTarget(GuideStep.Ufo, target);
        node.Add(new Eventt(craft, new Spline(Route), Bonus(node))
        {
            OpenSky = new Rect(new(-200, -300), new(200, 440)),
            pathPos = [Route, [.. Enumerable.Reverse(Route)]],
        });
    }

    static EventPop Bonus(Node owner)
    {
        var popup = Dialogs.Dialog("UfoPop", "UfoTitle", 580, 760, Theme.Purple);
        var sheet = popup.Panel;
        // The outer beam stays at its 0.6 alpha while the inner one pulses down to nothing, so the
        // light dims without vanishing.
        sheet.Picture(Beam, (0, 45, 320), Color.White.WithAlpha(0.6f)).Node.Picture(Beam, (0, 0, 320)).Node.Add(new PopUfo());
        sheet.Picture(Icons.Ufo, (0, 215, 220)).Node
            .MoveBy(new Vector3(0, 10, 0), 0.9f).Eased(Ease.InOutSine).Looped(Loop.Yoyo).Unscaled();

        // The close button looks the popup up when tapped, because pop cannot be named inside its
        // own initializer; this relies on the owner receiving it below.
        var pop = new EventPop(popup)
        {
            package = Panel(sheet, "Package", Icons.Crate, "PrizeTanks"),
            earnings = Panel(sheet, "Earnings", Icons.Sunflower, "PrizeSunflower"),
            back = popup.CloseButton(() => owner.Get<EventPop>()!.OnBackBtn()).Node,
        };
        pop.package.Video.OnTap(pop.OnAdBtn_Package);
        pop.package.Free.OnTap(pop.OnFreeBtn_Package);
        pop.package.Stars.OnTap(pop.OnStarBtn_Package);
        pop.earnings.Video.OnTap(pop.OnAdBtn_Earning);
        pop.earnings.Free.OnTap(pop.OnFreeBtn_Earning);
        pop.earnings.Stars.OnTap(pop.OnStarBtn_Earning);
        return owner.Add(pop);
    }

    static BonusPanel Panel(Node sheet, string name, Sprite icon, string key)
    {
        var panel = sheet.Box(name, (0, 0, 0));
        panel.Picture(icon, (0, 0, 170));
        panel.Twinkle(0, 0, 100);
        panel.Caption(key, Lettering.Plain(32).Wrapped, (0, -168, 490, 96));
        // One place serves all three buttons, so they cover one another and only one should show
        // at a time.
        Area place = (0, -278, 340, 96);
        return new BonusPanel(
            panel,
            panel.VideoButton("Video", place, "Claim"),
            panel.Button("Free", Theme.Green, place, "Free", Icons.Gift),
            panel.PriceButton("Stars", Theme.Purple, place, Icons.Star, out var price),
            price);
    }
}
