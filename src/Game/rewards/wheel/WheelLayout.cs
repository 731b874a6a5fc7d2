/*
 * Lays out the wheel's popup, its prize and upgrade popups and its entry on the main HUD, and
 * joins them to one TurnTable. The nodes come first, since TurnTable takes them as it is made; the
 * taps that call it are wired afterwards. MainHud and GuideManager must already exist when Build
 * runs.
 */
namespace Fortyard.Game;

/// <summary>The wheel, the popup that shows its prize, and the one that sells its next look.</summary>
public static class WheelLayout
{
    const float Side = 600;

    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("WheelPop", "WheelTitle", 690, 1040, Theme.Purple);
        popup.CloseSeconds = 0.3f;
        var sheet = popup.Panel;
        // The stand is as wide as the art's view box, so one unit here is one unit there. Its
        // parts are added from back to front: rims, face, level, pointer, burst.
        var stand = sheet.Box("Stand", (0, 112, Side));
        var rims = WheelArt.Rims.Select(rim => stand.Picture(rim, (0, 0, Side)).Node).ToList();
        // Only this node turns in a spin; rims, level and pointer are its siblings and stay still.
        var face = stand.Picture(WheelArt.Face, (0, 0, Side)).Node;
        var level = stand.Picture(Skin.Bead(Theme.Gold), (0, 0, 112)).Node.Text(Lettering.Bold(34), (0, 0, 90, 48));
        stand.Picture(WheelArt.Pointer, (0, 272, 104));
        var burst = stand.Burst(0, 0, Theme.Gold);
        // OnStarBtn plays the burst after a purchase; merely opening the wheel must not.
        burst.PlayOnShow = false;

        var video = sheet.Button("Video", Theme.Orange, (-158, -262, 296, 100));
        video.Face().Caption("WheelSpin", Lettering.Bold(32).With(Icons.Video), (-36, 0, 190, 60));
        var stars = sheet.Button("Stars", Theme.Purple, (158, -262, 296, 100));
        stars.Face().Caption("WheelSpin", Lettering.Bold(32), (-50, 0, 150, 60));
        stars.Face().Text(Lettering.Bold(32).With(Icons.Star), (70, 0, 110, 60), TurnTable.SpinPrice.Plain());
        var strip = sheet.Well("Look", (0, -400, 612, 116));
        strip.Caption("WheelLook", Lettering.Quiet(24).Left.Wrapped, (-130, -2, 300, 90));

        var (prize, upgrade) = (PrizePopup(), UpgradePopup());
        var buy = upgrade.Panel.PriceButton("Buy", Theme.Purple, (0, -200, 290, 96), Icons.Star, out var popupPrice);
        var entry = MainHud.Instance.Entry(SideEntry.Wheel, Icons.Wheel, "WheelEntry");
        // The back button goes through TurnTable.Instance because wheel is not assigned yet at
        // that point. Initializers run in order, so starBtn has to stay ahead of starText, which
        // takes the label that PriceButton hands out.
        var wheel = stage.Root.Child("Wheel").Add(new TurnTable(popup)
        {
            fg = face,
            bounds = WheelPrize.All.ToDictionary(sector => sector, sector => Sector(face, sector)),
            adBtn = video,
            freeBtn = stars,
            backBtn = popup.CloseButton(() => TurnTable.Instance.OnBackBtn()),
            freeCountText = video.Face().Text(Lettering.Bold(28), (92, 0, 74, 44)),
            Dot = entry.Node.Dot().Node,
            rewardPop = prize,
            rewardImg = prize.Panel.Picture(null, (0, 90, 220)),
            RewardText = prize.Panel.Caption("", Lettering.Plain(32).Wrapped, (0, -90, 460, 100)),
            upgradePop = upgrade,
            turntableBG = rims,
            starBtn = strip.PriceButton("Upgrade", Theme.Purple, (190, -2, 196, 80), Icons.Star, out var price),
            starText = price,
            PopupPrice = popupPrice,
            turntableLv = level,
            curText = Sample(upgrade.Panel, -150),
            nextText = Sample(upgrade.Panel, 150),
            upgradePs = burst,
        });
        // Closing this popup also matters to the pause: TurnTable releases its hold on the game
        // when it closes.
        prize.Panel.Button("Close", Theme.Green, (0, -205, 300, 92), "Claim").OnTap(wheel.CloseRewardPop);
        video.OnTap(wheel.OnAdBtn);
        stars.OnTap(wheel.OnFreeBtn);
        wheel.starBtn.OnTap(wheel.OnUpgradeTurnBtn);
        buy.OnTap(wheel.OnStarBtn);
        upgrade.CloseButton(wheel.OnUpgradeBackBtn);
        entry.OnTap(wheel.OnOpenBtn);
        GuideManager.Instance.SetTarget(GuideStep.Turntable, entry.Node);
    }

    /// <summary>
    /// Adds a sector's glow, icon and tag to the face, so that they turn with it, and returns the
    /// glow for Highlight to show or hide.
    /// </summary>
    static Node Sector(Node face, WheelPrize prize)
    {
        var glow = face.Picture(WheelArt.Glow(prize), (0, 0, Side)).Node;
        glow.Add(new TurntableBound());
        // Turning the box by the same angle makes it upright once its sector is at the top. The
        // crate, from 25 to 85, sits at 55 degrees; the stars, from 331 to 385, sit at 358.
        var middle = (prize.From + prize.To) / 2f;
        // The box belongs to the face and not to the glow, so the icon remains when the glow is
        // hidden.
        var place = face.Box(prize.TextKey, new Area(WheelArt.Around(middle, 178), default)).Turned(0, 0, middle);
        place.Picture(prize.Icon, (0, 6, 100));
        place.Text(Lettering.Bold(28), (0, -62, 90, 38), prize.Tag);
        return glow;
    }

    static Popup PrizePopup()
    {
        var popup = Dialogs.Dialog("WheelPrize", "WheelWon", 540, 620, Theme.Orange);
        (popup.OpenSeconds, popup.CloseSeconds) = (0.2f, 0.4f);
        // Centred where Build later adds the prize's picture, which therefore lies in front.
        popup.Panel.Sunburst((0, 90, 380));
        popup.Panel.Confetti(0, 90);
        return popup;
    }

    static Popup UpgradePopup()
    {
        var popup = Dialogs.Dialog("WheelUpgrade", "WheelLookTitle", 600, 620);
        popup.OpenSeconds = 0.2f;
        popup.Panel.Picture(Icons.ArrowRight, (0, 90, 70));
        popup.Panel.Caption("WheelLookAbout", Lettering.Quiet(25).Wrapped, (0, -80, 500, 90));
        return popup;
    }

    /// <summary>
    /// A small wheel for comparing looks. The rim has no sprite until UpdateTurntableLv sets it,
    /// along with the text.
    /// </summary>
    static (Label Text, Image Rim) Sample(Node sheet, float x)
    {
        var rim = sheet.Picture(null, (x, 90, 210));
        rim.Node.Picture(WheelArt.Face, (0, 0, 210));
        return (rim.Node.Text(Lettering.Bold(46), (0, 0, 130, 64)), rim);
    }
}
