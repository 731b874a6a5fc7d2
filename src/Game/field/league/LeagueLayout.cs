/*
 * Build creates the bar's button and the panel first, then League, the suggestion popup and
 * Progress, which receive those widgets through their required properties. The taps are connected
 * last, because their handlers belong to the components. The bar and its copy in the panel both go
 * to Progress, which keeps them equal, while the badges and names go to League.
 */
namespace Fortyard.Game;

/// <summary>The league bar under the counters, and the panel that a tap on it opens.</summary>
public static class LeagueLayout
{
    /// <summary>
    /// League gives each copy its sprite and shrinks it by the ratio of widths to fit the bar's
    /// badge: 96 / 280, about 0.34.
    /// </summary>
    static readonly Template FlyingBadge = new("newLeague", node =>
    {
        (node.Size, node.LocalPosition) = (new Vector2(280), new Vector3(0, 120, 0));
        node.Add(new Image(null));
    });

    /// <summary>
    /// MainHud and GuideManager are reached through their instances, so both must exist before this
    /// runs.
    /// </summary>
    public static void Build(Stage stage)
    {
        var button = MainHud.Instance.Top.BareButton("LeagueBar", (0, -142, 490, 84)).Anchored(Anchors.Top);
        var face = button.Face();
        var bar = face.Bar("Bar", Theme.Green, (0, 0, 420, 42));
        var hint = face.Sunburst((208, 0, 130));
        face.Picture(Skin.Bead(Theme.Purple), (208, 0, 68)).Node.Picture(Icons.Skull, (0, 0, 46));

        var node = stage.Root.Child("League");
        var panel = Dialogs.Dialog("SuggestPop", "RankTitle", 640, 900);
        // Play goes on behind the panel, which is why a boss can arrive while the player decides
        // and Demote has to deal with one.
        panel.Pauses = false;
        panel.Panel.Sunburst((0, 262, 300), Theme.Gold.WithAlpha(0.7f));
        // Names start blank and badges without a sprite; League fills them from the saved rank in
        // its Start.
        node.Add(new League
        {
            leagueName = face.Caption("", Lettering.Bold(25), (4, 0, 320, 38)),
            leagueParent = face.Picture(null, (-204, 0, 96)),
            newLeague = FlyingBadge,
            mainParent = panel.Panel.Picture(null, (0, 268, 200)),
            mainName = panel.Panel.Caption("", Lettering.Plain(36), (0, 140, 540, 52)),
            rankPop = RankPopLayout.Build(node),
        });
        // The same downgrade popup goes to SuggestPop, which opens it, and to Progress, which
        // checks whether it is open: the first call of OnDowngradeBtn asks, and a call while it is
        // open offers the video.
        var suggestion = Suggestion(node, panel, out var downgrade);
        var progress = node.Add(new Progress
        {
            slider = bar,
            slidercopy = panel.Panel.Bar("Bar", Theme.Green, (0, 82, 540, 36)),
            nextLeague = hint,
            suggestPop = suggestion,
            downgradePop = downgrade,
        });
        button.OnTap(progress.OnNextLeagueBtn);
        suggestion.downBtn.OnTap(progress.OnDowngradeBtn);
        panel.CloseButton(progress.OnCancleBtn);
        GuideManager.Instance.SetTarget(GuideStep.Rank, button.Node);
        BossLayout.Build(stage);
    }

    /// <summary>
    /// Leaves the Down button unconnected: its handler is in Progress, which cannot be made until
    /// this has returned the popup it requires.
    /// </summary>
    static SuggestPop Suggestion(Node owner, Popup panel, out Popup downgrade)
    {
        var sheet = panel.Panel;
        var buttons = sheet.Box("Buttons", (0, -340, 560, 96));
        var down = buttons.Button("Down", Theme.Red, (0, 0, 264, 92), "RankDown", Icons.ArrowDown);
        var fight = buttons.Button("Fight", Theme.Green, (0, 0, 264, 92), "BossFight", Icons.Skull);
        // Both buttons are placed at x 0 and rely on the row to set them side by side: 264 + 20 +
        // 264 = 548, within the box's 560.
        buttons.Add(new CenteredRow(gap: 20));

        var upgrade = Confirmation("UpgradePop", "BossFight", Icons.Skull, out var question);
        // The question never changes, so its key is set here; the downgrade text stays blank and
        // is handed to SuggestPop as DowngradeWarning.
        question.text = "BossFightAbout";
        downgrade = Confirmation("DowngradePop", "RankDown", Icons.Warning, out var warning);
        var pop = owner.Add(new SuggestPop(panel, upgrade, downgrade)
        {
            curPower = Figure(sheet, (-142, -32, 272, 140), "RankYourPower", Icons.Power),
            nextPower = Figure(sheet, (142, -32, 272, 140), "RankNextPower", Icons.Target),
            atkText = Figure(sheet, (-142, -184, 272, 140), "RankAttack", Icons.Attack),
            saleText = Figure(sheet, (142, -184, 272, 140), "RankDiscount", Icons.Discount),
            sureBtn = fight,
            downBtn = down,
            Advice = sheet.Caption("RankAdvice", Lettering.Quiet(25).Wrapped, (0, -335, 540, 90)).Node,
            DowngradeWarning = warning,
        });
        fight.OnTap(pop.AskUpgrade);
        upgrade.Panel.Button("Close", Theme.Blue, (-156, -190, 200, 92), "Cancel").OnTap(pop.OnUpgradeCancleBtn);
        upgrade.Panel.Button("Confirm", Theme.Green, (110, -190, 292, 92), "BossFight", Icons.Skull).OnTap(pop.OnUpgradeSureBtn);
        downgrade.Panel.Button("Close", Theme.Blue, (-156, -190, 200, 92), "Cancel").OnTap(pop.OnDowngradeCancleBtn);
        downgrade.Panel.VideoButton("Confirm", (110, -190, 292, 92), "RankDown").OnTap(pop.OnDowngradeSureBtn);
        return pop;
    }

    /// <summary>
    /// The key serves as both the well's name and its caption. The returned label has no value yet;
    /// SuggestPop receives it as one of its figures.
    /// </summary>
    static Label Figure(Node sheet, Area area, string key, Sprite icon)
    {
        var well = sheet.Well(key, area);
        well.Caption(key, Lettering.Quiet(23), (0, 32, 250, 34));
        return well.Text(Lettering.Bold(36).With(icon), (0, -22, 250, 56));
    }

    /// <summary>
    /// The body text starts blank and is handed back for the caller to fill. Like the panel
    /// beneath, the popup does not pause play.
    /// </summary>
    static Popup Confirmation(string name, string titleKey, Sprite icon, out UIText text)
    {
        var popup = Dialogs.Dialog(name, titleKey, 580, 580, Theme.Red);
        popup.Pauses = false;
        popup.Panel.Picture(icon, (0, 125, 170));
        text = popup.Panel.Caption("", Lettering.Plain(26).Wrapped, (0, -45, 500, 150));
        return popup;
    }
}
