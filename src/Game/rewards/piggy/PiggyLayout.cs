/*
 * Builds the piggy bank's popup and its side entry and binds both to PiggyGold, which fills in the
 * slider, the amount and the cap each time it refreshes.
 */
namespace Fortyard.Game;

public static class PiggyLayout
{
    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("PiggyPop", "PiggyTitle", 520, 670, Theme.Red.Lighter(0.25f));
        (popup.RestScale, popup.CloseSeconds) = (1.2f, 0.3f);
        var sheet = popup.Panel;
        sheet.Sunburst((0, 150, 300));
        sheet.Picture(Icons.Piggy, (0, 155, 200)).Node.Turned(0, 0, -4)
            .RotateBy(new Vector3(0, 0, 8), 0.9f).Eased(Ease.InOutSine).Looped(Loop.Yoyo).Unscaled();
        sheet.Twinkle(0, 155, 110);
        sheet.Caption("PiggyAbout", Lettering.Quiet(21).Wrapped, (0, -142, 450, 60));
        sheet.Caption("PiggyCap", Lettering.Quiet(19).Left, (-110, -88, 200, 28));

        var entry = MainHud.Instance.Entry(SideEntry.Bank, Icons.Piggy, "PiggyEntry");
        var piggy = stage.Root.Child("Piggy").Add(new PiggyGold(popup)
        {
            goldSlider = sheet.Bar("Saved", Theme.Gold, (0, -52, 430, 34)),
            gold = sheet.Text(Lettering.Plain(44).With(Icons.Coin), (0, 8, 420, 60)),
            CapText = sheet.Text(Lettering.Quiet(19).Right, (110, -88, 200, 28)),
            Dot = entry.Node.Dot().Node,
        });
        // This asks for the video; the payout comes from OnFreeBtn, which OnClaimBtn passes along
        // as the callback.
        sheet.VideoButton("Video", (0, -240, 300, 84), "PiggyClaim").OnTap(piggy.OnClaimBtn);
        popup.CloseButton(piggy.OnBackBtn);
        entry.OnTap(piggy.OnPiggyBtn);
        // Registers the entry as the target of the guide's bank step, the lesson that
        // CheckBankGuide clears the screen for.
        GuideManager.Instance.SetTarget(GuideStep.Bank, entry.Node);
    }
}
