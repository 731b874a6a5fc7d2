/*
 * Builds the tutorial's nodes once for a stage and hands them to a new GuideManager, which shows
 * and hides them from then on. Speech and fingers hang under the mask's sheet, so hiding that one
 * node hides them all. The shade has a node of its own, so that its fade leaves them alone.
 */
namespace Fortyard.Game;

/// <summary>The tutorial's mask, with the commander's speech and the fingers on it.</summary>
public static class TutorialLayout
{
    /// <summary>Placed so that its fingertip is at its parent's origin.</summary>
    static readonly Area Hand = (41, -47, 124);

    public static void Build(Stage stage)
    {
        var sheet = CanvasLayers.Instance.Guide.HiddenChild(RaycastDetect.MaskName);
        sheet.FillsParent = true;
        var shade = sheet.Sheet("Shade");
        shade.Add(new GuideColor());
        var dark = new MaskShade(shade.Sheet("Dark"), Theme.Backdrop.WithAlpha(0.6f));
        var mask = sheet.Add(new Guide { BlocksScene = false, Shade = dark });

        var bubble = sheet.Box("Speech", (0, 70, 700, 190));
        // Moves the whole box clear of the hole, so every part of the speech must be its child.
        // With a hole from y 0 to 100, grown by 110 to -110 and 210, the box's middle goes to -110
        // - 190 / 2 = -205.
        bubble.Add(new SpeechBubble(mask));
        var words = bubble.Panel("Bubble", (66, 0, 556, 172)).Caption("", Lettering.Plain(31).Wrapped, (26, 5, 440, 132));
        words.Node.Add(new GuideText());
        bubble.Plate("Rim", (-250, 4, 200), Theme.Ink).Plate("Disc", (0, 0, 188), Theme.Gold).Picture(Glyphs.Glow, (0, 0, 180));
        bubble.Picture(Icons.Commander, (-250, 6, 156));

        // A step without an entry in DragFingers, such as Buy, gets TapFinger.
        stage.Root.Child("GuideManager").Add(new GuideManager
        {
            guideInstance = mask,
            Bubble = bubble,
            Speech = words,
            TapFinger = TapFinger(mask),
            DragFingers = new Dictionary<GuideStep, Node>
            {
                [GuideStep.Merge] = Finger(mask, new MergeFinger()),
                [GuideStep.Drag] = Finger(mask, new DragFinger()),
                [GuideStep.Trash] = Finger(mask, new TrashFinger()),
            },
        });
    }

    static Node TapFinger(Guide mask)
    {
        var finger = mask.Node.HiddenChild(nameof(BuyFinger));
        var ripple = finger.Picture(Glyphs.Ring, (0, 0, 130)).Node;
        // BuyFinger overwrites its hand's position in each pose, so it gets the picture's parent,
        // and the picture keeps the offset that holds the fingertip in place.
        return finger.Add(new BuyFinger(mask, finger.Child("Hand").Picture(Icons.Hand, Hand).Node.Parent!, ripple)).Node;
    }

    static Node Finger(Guide mask, SlidingFinger motion)
    {
        var finger = mask.Node.HiddenChild(motion.GetType().Name);
        finger.Picture(Glyphs.Disc, (0, 0, 48), Color.White.WithAlpha(0.55f));
        finger.Picture(Icons.Hand, Hand);
        return finger.Add(motion).Node;
    }
}
