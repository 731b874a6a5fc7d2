/*
 * Assembles the yard: ground, slot anchors, trigger floor, the components on the yard node and the
 * buy bar. Build makes the slots first, derives a highlight and a boost effect from each, and
 * hands them all to Plantform3D. The canvas layers and GuideManager must exist beforehand, and the
 * yard must be built before the boosts, which reach for ShootShop3D.Instance.
 */
namespace Fortyard.Game;

/// <summary>The slots with their marks, the yard's two controls, and the components that run them.</summary>
public static class YardLayout
{
    /// <summary>Marks float just above the pads.</summary>
    const float MarkHeight = 0.12f;

    public static readonly Color MergeGreen = Color.Hex(0x5CF03A);

    static readonly Vector2 PadSize = new(5);

    /// <summary>
    /// One template covers all slots at once, with a square of 5 * 1.06 = 5.3 units on each, so
    /// that it reaches a little past the 5-unit pad.
    /// </summary>
    static readonly Template FullAlarm = new("fullAlarm", node =>
    {
        foreach (var slot in Enumerable.Range(0, Plantform3D.SlotCount))
            node.Child("Pad", YardGround.PadCentre(slot)).Mark(Glyphs.RoundedSquare, PadSize * 1.06f, Color.Hex(0xFF1A10));
    });

    static readonly ParticleStyle BoostSparks = new(Glyphs.Chevron)
    {
        Colors = [Theme.Gold, Theme.Orange],
        Count = 3,
        Loop = true,
        Life = (0.7f, 0.7f),
        Size = (1.1f, 1.5f),
        Scatter = new(2.1f, 0, 2.1f),
        Drift = new(0, 6, 0),
    };

    public static void Build(Stage stage)
    {
        var yard = stage.Root.Child("Yard");
        var ground = Scenery.Yard(yard);
        Node[] slots = [.. Enumerable.Range(0, Plantform3D.SlotCount).Select(slot => Anchor(ground, slot))];
        var apron = ground.Child("Apron", new Vector3(0, 0, 9.5f));
        apron.Add(new Collider { Size = new Vector3(30, 0.1f, 21), IsTrigger = true });
        apron.Add(new YardFloor());

        yard.Add(new FortLvPanel { rootTrans = CanvasLayers.Instance.Labels, lvTextTemplete = LevelLabelLayout.Label });
        yard.Add(new PopManager { MergePop = MergePopLayout.Template, TrashcanPop = TrashLayout.Confirmation });
        yard.Add(new FortGenerate3D());
        yard.Add(new WipeKey());
        // The slot arrays run in parallel: index i of plantforms, targetLight and doubleEffects
        // belongs to slot i, so all three must come from the same slots in the same order.
        yard.Add(new Plantform3D
        {
            Ground = ground,
            plantforms = slots,
            targetLight = [.. slots.Select(Highlight)],
            doubleEffects = [.. slots.Select(BoostEffect)],
            fullAlarm = FullAlarm,
            DropMark = DropMark(ground),
        });

        BuyBarLayout.Build(yard, key => new ShootShop3D(key) { buyAlarm = BuyBarLayout.Alarm });
        GuideManager.Instance.SetTarget(GuideStep.Trash, [TrashLayout.Can(), .. slots]);
    }

    static Node Anchor(Node ground, int slot)
    {
        // The slot number is only in the name; the tag is the same for every slot.
        var anchor = ground.Child(Tags.Slot + slot.Plain(), YardGround.PadCentre(slot));
        anchor.Tag = Tags.Slot;
        return anchor;
    }

    static Node Highlight(Node slot)
    {
        var light = slot.HiddenChild("targetLight");
        light.Mark(Glyphs.RoundedSquare, PadSize * 1.1f, MergeGreen);
        // Mark returns the node of the ring it has just made, so TargetLight sits on the ring and
        // not on the square beneath it.
        light.Mark(Glyphs.Ring, new Vector2(2.8f), MergeGreen, layer: 3).Add(new TargetLight());
        return light;
    }

    static Node BoostEffect(Node slot)
    {
        var effect = slot.HiddenChild("doubleEffect");
        effect.Mark(Glyphs.RoundedSquare, PadSize, Theme.Gold.WithAlpha(0.55f));
        effect.Add(new Particles(BoostSparks));
        return effect;
    }

    /// <summary>
    /// A single mark for the whole yard, so it hangs from the ground and not from a slot. Layers 1
    /// and 2 lift it above the layer 0 squares of the highlight and the boost effect.
    /// </summary>
    static Node DropMark(Node ground)
    {
        var mark = ground.HiddenChild("DropMark");
        mark.Mark(Glyphs.RoundedSquare, PadSize, Theme.Star.WithAlpha(0.7f), layer: 1);
        mark.Mark(Glyphs.RoundedFrame, PadSize * 1.12f, Color.White, layer: 2);
        return mark;
    }

    /// <summary>
    /// Lays a flat shape over the parent at 0.12 plus 0.02 per layer, so layer 0 lies at 0.12 and
    /// layer 3 at 0.18. The step keeps stacked shapes out of one plane, where they would flicker.
    /// </summary>
    static Node Mark(this Node parent, Sprite shape, Vector2 size, Color color, int layer = 0) => parent
        .Child(shape.Name, Vector3.UnitY * (MarkHeight + layer * 0.02f))
        .Add(new Billboard(shape, size) { Flat = true, Color = color }).Node;
}
