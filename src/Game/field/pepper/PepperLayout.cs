/*
 * Assembles the scene side of the pepper bombs on a given stage. Build sets up the plant and an
 * unseen ground, then has ThrowButton make the HUD entry whose face carries the charge bar and
 * count that Pepper writes to. Page comes last and hangs PepperUpgrade on the plant, wired to the
 * dialog's labels and buttons. The plant node is shared: fragments fly to it, and a tap on it
 * opens the page.
 */
namespace Fortyard.Game;

/// <summary>The pepper plant on the right verge, the button that throws its bombs, and the upgrade page.</summary>
public static class PepperLayout
{
    static readonly Color[] Heat = [Theme.Red, Theme.Orange, Theme.Gold];

    static readonly Template Fragment = new("PepperFly", node =>
    {
        node.Add(new MeshView(Props.PepperFragment) { CastsShadow = false });
        node.Add(new Trail(Glyphs.Beam, width: 0.9f, seconds: 0.3f) { Color = Theme.Red.WithAlpha(0.7f) });
    });

    /// <summary>
    /// The shockwave grows with PepperBomb.radius, here 10 * 2.4 = 24; the other sizes are plain
    /// numbers and do not follow a change of reach.
    /// </summary>
    static readonly Template Blast = Effects.Of(
        "PepperBlast",
        Effects.Shockwave(Theme.Orange, PepperBomb.radius * 2.4f),
        Effects.Smoke(Heat, 22, 30) with { Flat = true, Size = (4, 7), Life = (0.6f, 1) },
        Effects.Smoke([Theme.Gold, Theme.Cream], 8, 10) with { Size = (5, 8), Drift = new(0, 16, 0) },
        Effects.Flash(Theme.Cream, 18),
        Effects.Debris([Theme.Red, Theme.Green], 18, 18));

    /// <summary>
    /// The model is a separate child because its visibility is the bomb's armed state: hiding it
    /// disarms the bomb while the node with the script lives on. The clip player must hold a clip
    /// named Skill, which DoBomb plays and times the blast by.
    /// </summary>
    static readonly Template Bomb = new("PepperBomb", node =>
    {
        var model = node.Child("Model");
        node.Add(new PepperBomb { animation = Props.PepperBomb(model), bombEffect = Blast, pepperModel = model });
    });

    public static void Build(Stage stage)
    {
        var plant = stage.Root.Child("Pepper", new Vector3(-15.3f, 0, -3));
        plant.Add(new MeshView(Props.PepperPlant));
        plant.Add(new Collider { Center = new Vector3(0, 2.5f, 0), Size = new Vector3(4, 5, 4), IsTrigger = true });

        // PepperThrow's ray accepts this layer alone, so the box limits where a bomb can land: x
        // from -80 to 80 and z from -161 to 1. Being a trigger, it does not stop balls.
        var ground = stage.Root.Child("BombGround", new Vector3(0, -0.4f, -80));
        ground.Layer = Tags.BombGroundLayer;
        ground.Add(new Collider { Size = new Vector3(160, 1, 162), IsTrigger = true });

        // Must come before Pepper is made, since its bar and count are placed on this face.
        var face = ThrowButton(stage);
        plant.Add(new Pepper
        {
            percent = face.Bar("Charge", Theme.Red, (0, -21, 58, 16)),
            num = face.Text(Lettering.Bold(19), (0, -43, 100, 28)),
            pepperModel = plant,
            upgradeEffect = plant.Child("Effect", new Vector3(0, 3, 0))
                .Add(new Particles(Effects.Sparks(Heat, 16, 14)) { PlayOnShow = false }),
            PepperFly = Fragment,
            PepperGot = Effects.Of("PepperGot", Effects.Sparks(Heat, 5, 8)),
        });
        plant.Add(new CheckPepperVisible());
        Page(plant);
    }

    static Node ThrowButton(Stage stage)
    {
        var marker = stage.Root.HiddenChild("BombMarker");
        // Twice the radius, 20, is the full width of the circle in which PepperBomb hits zombies.
        var reach = new Vector2(PepperBomb.radius * 2);
        marker.Add(new Billboard(Glyphs.Disc, reach) { Flat = true, Color = Theme.Red.WithAlpha(0.22f) });
        marker.Add(new Billboard(Glyphs.Reticle, reach) { Flat = true, Color = Theme.Red });

        var entry = MainHud.Instance.EntryBox(SideEntry.Pepper);
        var face = entry.Picture(Skin.Key(Theme.Cream, entry.Size), new Area(default, entry.Size)).Node;
        face.Picture(Icons.Pepper, (0, 11, 46));
        entry.Add(new PepperThrow { btnImage = face, pepperObj = Bomb, warningEffect = marker });
        GuideManager.Instance.SetTarget(GuideStep.Bomb, entry);
        return face;
    }

    static void Page(Node plant)
    {
        var open = MainHud.Instance.Field.Button("PepperLevel", Theme.Green, (0, 0, 90, 42));
        open.Node.Add(new UITranslate(plant.Child("Label", new Vector3(1.2f, 0, 2))));

        var page = Dialogs.Dialog("PepperPage", "PepperTitle", 600, 760, Theme.Red);
        var sheet = page.Panel;
        sheet.Sunburst((0, 175, 340), Theme.Orange.WithAlpha(0.5f));
        sheet.Picture(Icons.Pepper, (0, 185, 190));
        var level = sheet.Plate("Level", (0, 70, 150, 46), Theme.Ink).Text(Lettering.Bold(30), (0, 0, 130, 42));
        sheet.Caption("PepperAbout", Lettering.Quiet(24).Wrapped, (0, -5, 520, 76));

        var damage = sheet.Well("Damage", (0, -120, 520, 124));
        damage.Caption("PepperDamage", Lettering.Quiet(24).With(Icons.Attack), (0, 30, 400, 36));
        damage.Picture(Icons.ArrowRight, (0, -22, 44));
        var offers = sheet.Box("Offers", (0, -270, 540, 100));
        var effect = sheet.Burst(0, 185, Theme.Orange);
        // The burst waits for LevelUp instead of going off when the page appears.
        effect.PlayOnShow = false;

        var buy = offers.PriceButton("Buy", Theme.Green, (135, 0, 250, 96), Icons.Coin, out var price);
        // Sits on the plant and not on the dialog, so that taps on the plant's collider reach its
        // OnTap. Both footer nodes lie at height -270, and Refresh shows one at a time.
        var upgrade = plant.Add(new PepperUpgrade(page)
        {
            pepperLevel = level,
            PlantLevel = open.Face().Text(Lettering.Bold(19).With(Icons.ArrowUp), (0, -1, 80, 30)),
            upgradePrice = price,
            DamageNow = damage.Text(Lettering.Plain(36), (-140, -22, 210, 48)),
            DamageNext = damage.Text(Lettering.Plain(36).In(Theme.Green.Darker(0.2f)), (140, -22, 210, 48)),
            effect = effect,
            Footer = (offers, sheet.Caption("PepperMaxed", Lettering.Plain(32).With(Icons.Crown), (0, -270, 500, 60)).Node),
        });
        buy.OnTap(upgrade.OnCoinUpBtn);
        offers.VideoButton("Video", (-135, 0, 250, 96), "Free").OnTap(upgrade.OnFreeUpBtn);
        open.OnTap(upgrade.OpenPepperPage);
        page.CloseButton(upgrade.ClosePepperPage);
    }
}
