/*
 * Builds the challenge's part of the main screen: the side entry with its reminder badge, and the
 * popup with the hero picture, the stage bar and the bonus texts. ChallengePop and LevelMode are
 * added to one node of their own and receive the pieces they control. The entry and the badge
 * start hidden; ChallengePop shows the first and LevelMode the second. MainHud and GuideManager
 * must have their instances before Build runs.
 */
namespace Fortyard.Game;

public static class ChallengeEntryLayout
{
    const float RestScale = 1.5f;

    /// <summary>
    /// The strength gives a brick its colour and number, and also the pace at which it bobs.
    /// </summary>
    static readonly (int Strength, float X, float Y)[] HeroBricks = [(1, -215, 70), (5, -190, -75), (3, 205, 80), (7, 215, -60)];

    public static void Build(Stage stage)
    {
        var entry = MainHud.Instance.Entry(SideEntry.Challenge, Icons.Flag, "Challenge");
        GuideManager.Instance.SetTarget(GuideStep.Challenge, entry.Node);
        var tip = entry.Face().Picture(Skin.Bead(Theme.Red), (30, 28, 32)).Node.Hide();
        tip.Text(Lettering.Bold(22), (0, 0, 30), "!");
        tip.Add(new ChallengeTip());

        var popup = Dialog();
        var sheet = popup.Panel;
        Hero(sheet.Box("Hero", (0, 205, 340)));
        sheet.Caption("ChallengeAbout", Lettering.Quiet(25).Wrapped, (0, 0, 560, 76));
        var card = sheet.Card("Bonus", (0, -160, 570, 210)).Node;
        var bar = card.Bar("StageBar", Theme.Orange, (0, 2, 490, 38));

        var node = stage.Root.Child("LevelMode");
        // The component sits on its own node rather than on the entry, so its Update does not
        // depend on the entry being shown, which is what it has to decide.
        var pop = node.Add(new ChallengePop(entry.Node.Hide(), popup)
        {
            slider = bar,
            StageCount = bar.Node.Text(Lettering.Bold(24), (0, 0, 200, 34)),
            curX = card.Text(Lettering.Plain(30).With(Icons.Attack), (0, 58, 530, 46)),
            nextX = card.Text(Lettering.Quiet(26).With(Icons.Upgrade), (0, -52, 530, 42)),
        });
        entry.OnTap(pop.OpenChallenge);
        popup.CloseButton(pop.CloseChallenge);
        // LevelMode is given the badge as well as the button, since it also checks whether tries
        // remain.
        sheet.Button("Play", Theme.Green, (0, -345, 380, 100), "ChallengePlay", Icons.Play)
            .OnTap(node.Add(new LevelMode(tip)).OnPlayBtn);
    }

    static Popup Dialog()
    {
        var popup = Dialogs.Dialog("ChallengePop", "Challenge", 650, 880);
        (popup.RestScale, popup.CloseSeconds) = (RestScale, 0.3f);

        // The holder takes the rest scale out again, so that the sheet matches every other dialog.
        popup.Panel.SetParent(popup.Node.Child("Holder").Scaled(1 / RestScale));
        return popup;
    }

    /// <summary>A tank before a pair of turning rings, among bricks.</summary>
    static void Hero(Node hero)
    {
        var outside = hero.Picture(Glyphs.Rays, (0, 0, 360), Theme.Gold).Node;
        var inside = hero.Picture(Glyphs.Reticle, (0, 0, 290), Theme.Orange.WithAlpha(0.55f)).Node;
        hero.Add(new ChallengeRotate(outside, inside));
        // The tank pictured is the one whose level unlocks the challenge.
        hero.Picture(TankModels.Of(ChallengePop.UnlockLevel).Picture, (0, 0, 250));
        foreach (var (strength, x, y) in HeroBricks)
        {
            var brick = hero.Picture(Skin.Key(BrickColors.Of(strength), new Vector2(76)), (x, y, 76)).Node;
            // The tilt follows from the place: (-215, 70) gives about -13.7 degrees and (-190,
            // -75) about 13, so neighbours lean opposite ways.
            brick.Turned(0, 0, x * y / 1100).Text(Lettering.Bold(34), (0, 4, 60), strength.Plain());
            // Strength 1 takes 0.97 seconds for a rise and strength 7 takes 1.39, so the bricks
            // drift out of step. Unscaled time keeps them moving while the game is paused.
            brick.MoveLocalTo(new Vector3(x, y + 14, 0), 0.9f + strength * 0.07f)
                .Eased(Ease.InOutSine).Looped(Loop.Yoyo).Unscaled();
        }
    }
}
