/*
 * Builds the popups around a duel: the lobby, the matching screen, the result and the invitation.
 * Each method lays out its sheet and ties the buttons to Battle or to a component made on the
 * spot. Lobby and Matching return a bare popup, Result returns the BattleSettle that runs its
 * popup, and Invitation leaves a Gauntlet on the owner. Portrait and Prize are shared building
 * blocks.
 */
namespace Fortyard.Game;

/// <summary>Lays out the popups before and after a duel.</summary>
public static class BattlePopups
{
    public static Popup Lobby()
    {
        var popup = Dialogs.Dialog("BattlePop", "Battle", 690, 1080, Theme.Red);
        (popup.Counts, popup.OpenSeconds) = (true, 0.2f);
        var sheet = popup.Panel;
        RankLayout.Build(sheet.Box("Table", (0, 142, 630, 660)));

        var caption = sheet.Caption("BattleFrontRow", Lettering.Quiet(23), (0, -218, 620, 34));
        var row = sheet.Child("FrontRow", new Vector3(0, -302, 0));
        // Five places, 124 apart from -248 to 248, one for each front slot. They start with no
        // picture and no text, and FrontRowPreview receives each as a pair of picture and label.
        row.Add(new FrontRowPreview(caption, [.. Enumerable.Range(-2, BattleFort.SlotCount).Select(place =>
        {
            var well = row.Well("Place", (place * 124, 0, 116));
            return (well.Picture(null, (0, 13, 96)), well.Text(Lettering.Plain(20), (0, -43, 100, 26)));
        })]));

        // Battle.Instance is looked up at the tap, not while the popup is built, so the popup can
        // be made before a Battle exists.
        sheet.Button("Fight", Theme.Green, (0, -442, 400, 104), "BattleFight", Icons.Swords)
            .OnTap(() => Battle.Instance.EnterBattle());
        popup.CloseButton(() => Battle.Instance.CloseBattle());
        return popup;
    }

    public static Popup Matching()
    {
        var popup = Dialogs.Dialog("MatchPop", "BattleMatching", 620, 520);
        var sheet = popup.Panel;
        Portrait(sheet, Icons.Commander, Theme.Blue, (-185, 70, 170));
        // Portrait returns the face and not its tile, so only the rival's face pulses while the
        // search runs.
        Portrait(sheet, Icons.Rival, Theme.Red, (185, 70, 170)).Add(new Pulse(lowest: 0.25f, periodSeconds: 0.8f));
        sheet.Picture(Icons.Spinner, (0, 70, 110)).Node.Add(new BattleLoading());
        sheet.Caption("BattleSearching", Lettering.Quiet(26), (0, -60, 560, 40));
        sheet.Button("Cancel", Theme.Red, (0, -165, 280, 88), "Cancel").OnTap(() => Battle.Instance.CancelBattle());
        return popup;
    }

    /// <summary>
    /// Builds the victory and the defeat sheet in one popup and hands both to BattleSettle. Neither
    /// is hidden here; the button and the prizes belong to the shared sheet and serve both
    /// outcomes.
    /// </summary>
    public static BattleSettle Result(Node owner)
    {
        var popup = Dialogs.Overlay("BattleSettle");
        var sheet = popup.Panel;
        var (win, fail) = (sheet.Sheet("win"), sheet.Sheet("fail"));
        win.Sunburst((0, 260, 720));
        win.Confetti(0, 260);
        win.Picture(Icons.Trophy, (0, 280, 330));
        win.Twinkle(0, 280, 200);
        win.Ribbon("BattleVictory", Theme.Orange, (0, 70, 580, 130));
        fail.Picture(Glyphs.Glow, (0, 270, 560), Theme.Slate.Lighter(0.2f));
        fail.Picture(Icons.Swords, (0, 262, 260)).Node.Greyed = true;
        fail.Ribbon("BattleDefeat", Theme.Slate, (0, 70, 580, 130));
        fail.Card("Advice", (0, 448, 620, 96), Theme.Slate).Node
            .Caption("BattleAdvice", Lettering.Bold(25).Wrapped, (0, 2, 570, 76));

        // The mask hangs on the overlay canvas and not in the popup, so showing or hiding the
        // popup does not carry it along.
        var mask = CanvasLayers.Instance.Overlay.Veil("SettleMask", Theme.Ink).Hide();
        mask.Add(new HitArea());
        mask.Add(new BettleSettleMask());
        var sure = sheet.Button("Sure", Theme.Green, (0, -350, 360, 104), "BattleContinue");
        var settle = owner.Add(new BattleSettle(popup)
        {
            win = win,
            fail = fail,
            mask = mask,
            SureButton = sure.Node,
            CapNoticeSize = 25,
            rewardText = Prize(sheet, Icons.Star, "BattleStars", -140),
            integralText = Prize(sheet, Icons.Trophy, "BattleScore", 140),
        });
        // Wired last because each needs the other: BattleSettle takes the button's node when it is
        // made, and the button's handler is a method of BattleSettle.
        sure.OnTap(settle.OnSureBtn);
        return settle;
    }

    /// <summary>
    /// Creates the side entry and the letter it opens. The entry starts hidden, and its node goes
    /// to Gauntlet along with the popup and the label of the letter, which has no text yet.
    /// </summary>
    public static void Invitation(Node owner)
    {
        var entry = MainHud.Instance.Entry(SideEntry.Invitation, Icons.Rival, "BattleInvitation");
        entry.Face().Dot();
        entry.Face().Add(new Punch());
        GuideManager.Instance.SetTarget(GuideStep.Battle, entry.Node);

        var popup = Dialogs.Dialog("GauntletPop", "BattleInvitationTitle", 640, 700, Theme.Red);
        var sheet = popup.Panel;
        sheet.Sunburst((0, 130, 360), Theme.Orange);
        Portrait(sheet, Icons.Rival, Theme.Red, (0, 130, 210));
        var content = sheet.Card("Letter", (0, -95, 560, 150), Theme.Slate).Node
            .Text(Lettering.Bold(28).Wrapped, (0, 2, 510, 126));

        var gauntlet = owner.Add(new Gauntlet(popup, entry.Node.Hide(), content));
        // The entry opens the letter, and both answers go to the same Gauntlet, so it has to exist
        // before any of the three taps is wired.
        entry.OnTap(gauntlet.OpenGauntlet);
        sheet.Button("Reject", Theme.Red, (-145, -255, 270, 96), "BattleReject").OnTap(gauntlet.OnCancelBtn);
        sheet.Button("Accept", Theme.Green, (145, -255, 270, 96), "BattleAccept", Icons.Swords).OnTap(gauntlet.OnSureBtn);
    }

    /// <summary>A face on a tile of its side's colour; gives the face.</summary>
    public static Node Portrait(Node parent, Sprite face, Color side, Area area) =>
        parent.Card("Portrait", area, side).Node.Picture(face, (0, 3, area.Size.X * 0.82f)).Node;

    /// <summary>
    /// Only the label for the amount is returned, still without text; x places the card, -140 and
    /// 140 setting the two side by side.
    /// </summary>
    static Label Prize(Node sheet, Sprite icon, string captionKey, float x)
    {
        var card = sheet.Card("Prize", (x, -140, 256, 236), Theme.Cream).Node;
        card.Caption(captionKey, Lettering.Quiet(24), (0, 88, 220, 34));
        card.Picture(icon, (0, 22, 92));
        return card.Text(Lettering.Plain(54).Wrapped, (0, -64, 226, 76));
    }
}
