/*
 * Builds the node tree that MergePop animates, each time PopManager calls Build on the template.
 * Decorations and tanks are placed first, then the name, figures and buttons, and last the
 * MergePop component that receives them all. The two effect groups and the back button start
 * hidden, and MergePop shows them when their turn comes. The old tanks run by themselves through
 * MergePunch.
 */
namespace Fortyard.Game;

public static class MergePopLayout
{
    /// <summary>
    /// Shared by the glow, both old tanks and the effects. MergePunch moves a tank along x only, so
    /// the tanks must already be level with the point where they meet.
    /// </summary>
    const float HeroY = 190;

    public static readonly Template Template = new("MergePop", node =>
    {
        var popup = node.AsOverlay();
        // The animation destroys both old tanks, so an instance that has played cannot be shown
        // again.
        popup.IsSingleUse = true;
        popup.DimBackdrop();
        var panel = popup.Panel;

        // Made before the tanks, which need this node as the target of their charge. Its x of 0 is
        // where they meet.
        var mid = panel.Picture(Glyphs.Glow, (0, HeroY, 760, 620), Theme.Blue.Lighter(0.2f).WithAlpha(0.8f)).Node;
        var reveal = panel.HiddenChild("LevelPassPs");
        reveal.Sunburst((0, HeroY, 860));
        reveal.Picture(Glyphs.Glow, (0, HeroY, 560), Theme.Cream);
        reveal.Burst(0, HeroY, Theme.Gold);
        panel.Ribbon("NewTank", Theme.Orange, (0, 470, 540, 112));

        var (left, right) = (OldTank(panel, mid, -185), OldTank(panel, mid, 185));
        var hero = panel.Picture(null, (0, HeroY + 14, 420));
        var confetti = panel.HiddenChild("LevelUpPs");
        confetti.Twinkle(0, HeroY, 230);
        confetti.Confetti(0, HeroY + 60);

        // Holds both the level plate and the name text, so that they pop in as one part.
        var name = panel.Box("mergeName", (0, -62, 640, 120));
        var atk = Figure(panel, -160, Icons.Attack, "YardAttack", out var attack);
        var rate = Figure(panel, 160, Icons.FireRate, "YardInterval", out var interval);
        var video = panel.Button("Video", Theme.Orange, (0, -350, 400, 104));
        video.Face().Caption("YardBonus", Lettering.Bold(36).With(Icons.Video), (-72, 0, 210, 70));

        node.Add(new MergePop(popup)
        {
            LeftImage = left,
            RightImage = right,
            FortImage = hero,
            LevelPassPs = reveal,
            LevelUpPs = confetti,
            mergeName = name,
            LevelText = name.Plate("Level", (0, 40, 130, 44), Theme.Blue).Text(Lettering.Bold(28), (0, 0, 120, 42)),
            NameText = name.Caption("", Lettering.Bold(54).In(Theme.Gold), (0, -24, 640, 72)),
            atk = atk,
            atkTxt = attack,
            atkBG = atk.Picture(Icons.Upgrade, (-40, -34, 46)).Anchored(Anchors.TopRight).Node,
            rate = rate,
            rateTxt = interval,
            close = video.Node,
            adBtn = video,
            starNumber = video.Face().Text(Lettering.Bold(38).With(Icons.Star), (108, 0, 150, 70)),
            backBtn = panel.Button("Close", Theme.Green, (0, -468, 400, 92), "YardContinue"),
        }).backBtn.Node.Hide();
    });

    /// <summary>The portraits all face one way, so the left one is mirrored to face its twin.</summary>
    static Image OldTank(Node panel, Node mid, float x)
    {
        var tank = panel.Picture(null, (x, HeroY, 300));
        // At x = 185 the scale is -1 and flips the picture; at x = -185 it is 1 and leaves it as
        // drawn.
        tank.Node.LocalScale = new Vector3(-MathF.Sign(x), 1, 1);
        // MergePunch destroys the tank's node after the charge, so LeftImage and RightImage can
        // only be filled before that.
        tank.Node.Add(new MergePunch(mid));
        return tank;
    }

    static Node Figure(Node panel, float x, Sprite icon, string key, out Label figure)
    {
        // The key names the card and also picks its caption. The card is returned to be popped in
        // whole, while its number goes out separately for Init to fill.
        var card = panel.Card(key, (x, -200, 296, 116), Theme.Cream).Node;
        card.Picture(icon, (-92, 3, 76));
        card.Caption(key, Lettering.Quiet(24).Left, (28, 28, 140, 34));
        figure = card.Text(Lettering.Plain(40).Left, (48, -14, 180, 52));
        return card;
    }
}
