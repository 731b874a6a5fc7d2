/*
 * Builds the popups for another try, a pass and a failure. Each public method gets a frame from
 * Dialog, fills its panel, opens the popup and returns it. The buttons whose outcome the caller
 * decides come back as out parameters with no tap handler attached, so the caller must attach one
 * to each. Positions are offsets from the middle of the panel, with y upward, followed by the
 * size.
 */
namespace Fortyard.Game;

/// <summary>Each call makes and opens one of the challenge's popups. None pauses, as the fade runs on game time.</summary>
public static class ChallengePopups
{
    /// <summary>
    /// Only the cancel button is wired here, since closing is all it has to do.
    /// </summary>
    public static Popup RetryPop(out Button yes)
    {
        var popup = Dialog(nameof(RetryPop), "ChallengeRetryTitle", 680, Theme.Orange);
        var sheet = popup.Panel;
        sheet.Sunburst((0, 125, 330));
        sheet.Picture(Icons.Ticket, (0, 125, 220)).Node.PopIn(0.4f, delay: 0.15f);
        sheet.Caption("ChallengeRetryAbout", Lettering.Plain(28).Wrapped, (0, -85, 530, 120));
        sheet.Button("no", Theme.Blue, (-145, -235, 260, 96), "Cancel").OnTap(popup.Close);
        yes = sheet.VideoButton("yes", (145, -235, 260, 96), "ChallengePlay");
        popup.Open();
        return popup;
    }

    /// <summary>
    /// isNewStage affects nothing but the message that Tidings picks; the stars on show are the
    /// same either way. Both buttons are handed out, as the caller has to pay the single or the
    /// double reward.
    /// </summary>
    public static Popup PassPop(bool isNewStage, out Button yes, out Button twice)
    {
        var popup = Dialog(nameof(PassPop), "ChallengePassTitle", 760, Theme.Green);
        var sheet = popup.Panel;
        sheet.Sunburst((0, 140, 400));
        sheet.Confetti(0, 200);
        sheet.Picture(Icons.StarPile, (0, 145, 260)).Node.PopIn(0.45f, delay: 0.15f);
        sheet.Twinkle(0, 145, 150);
        sheet.Text(Lettering.Plain(60).With(Icons.Star), (0, -35, 320, 80), "+" + Challenge.PassStars.Plain())
            .Node.PopIn(0.3f, delay: 0.4f);
        Tidings(sheet.Well("Tidings", (0, -145, 550, 96)).Caption("", Lettering.Plain(25).Wrapped, (0, 0, 510, 80)), isNewStage);
        yes = sheet.Button("yes", Theme.Green, (-145, -275, 260, 96), "Claim");
        twice = sheet.VideoButton("double", (145, -275, 260, 96), "ChallengeDouble");
        popup.Open();
        return popup;
    }

    /// <summary>
    /// There is a single way out of this popup, so yes is the only button, and the caller decides
    /// where it leads.
    /// </summary>
    public static Popup FailPop(out Button yes)
    {
        var popup = Dialog(nameof(FailPop), "ChallengeFailTitle", 700, Theme.Red);
        var sheet = popup.Panel;
        sheet.Picture(Glyphs.Glow, (0, 150, 340), Theme.Red.WithAlpha(0.45f));
        sheet.Picture(Icons.Skull, (0, 150, 200)).Node.PopIn(0.4f, delay: 0.15f);
        sheet.Caption("ChallengeFailAbout", Lettering.Plain(30), (0, 0, 550, 44));
        sheet.Well("Advice", (0, -105, 550, 120)).Caption("ChallengeAdvice", Lettering.Quiet(25).Wrapped, (0, 0, 500, 104));
        yes = sheet.Button("yes", Theme.Blue, (0, -245, 380, 96), "ChallengeToMap", Icons.Back);
        popup.Open();
        return popup;
    }

    /// <summary>
    /// All the popups share the width of 630 and differ in height and ribbon.
    /// </summary>
    static Popup Dialog(string name, string titleKey, float height, Color ribbon)
    {
        var popup = Dialogs.Dialog(name + "(Clone)", titleKey, 630, height, ribbon);
        (popup.IsSingleUse, popup.Pauses) = (true, false);
        return popup;
    }

    /// <summary>Says what the pass means for the attack bonus.</summary>
    static void Tidings(UIText text, bool isNewStage)
    {
        // With 14 levels passed this is 12 - 14 % 12 = 10. On a multiple of 12 it is a full 12,
        // never 0.
        var toGo = ChallengeProgress.LevelsPerStage - ChallengeProgress.Passed % ChallengeProgress.LevelsPerStage;
        // A new stage is announced first, even when it is the last one. Otherwise the count to the
        // next stage is shown up to stage 3; from stage 4, at 48 passed levels, AttackFactors has
        // no further entry to work toward.
        if (isNewStage)
            text.text = "ChallengeStageUp";
        else if (ChallengeProgress.Stage + 1 < ChallengeProgress.AttackFactors.Count)
            text.SetFormat("ChallengeToGo", toGo.Plain());
        else
            text.text = "ChallengeTopStage";
    }
}
