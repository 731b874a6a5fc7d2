/*
 * Builds the weekly check-in popup, its seven day tiles, the claim and video buttons, and the side
 * entry with its dot. The layout only creates nodes and connects taps; CheckIn.CheckButton later
 * decides which marks and buttons are shown. Tiles are made in the order of CheckInReward.Week,
 * because CheckIn uses the same day index for both lists.
 */
namespace Fortyard.Game;

/// <summary>Six small tiles and a wide one for the week's last day.</summary>
public static class CheckInLayout
{
    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("CheckInPop", "CheckInTitle", 690, 1010, Theme.Green);
        popup.CloseSeconds = 0.3f;
        var sheet = popup.Panel;
        var buttons = sheet.Box("Buttons", (0, -400, 600, 96));
        var claim = buttons.Button("Claim", Theme.Green, (0, 0, 290, 96), "Claim");
        var video = buttons.VideoButton("Double", (0, 0, 290, 96), "CheckInDouble");
        // Both buttons are created at the same spot, and spacing them is left to this row, which
        // matters because the video button is hidden on days without stars.
        buttons.Add(new CenteredRow(gap: 20));

        var node = stage.Root.Child("CheckIn");
        var checkIn = node.Add(new CheckIn(popup)
        {
            gettedGOs = [.. CheckInReward.Week.Select((reward, day) => Tile(sheet, reward, day))],
            claimBtn = claim.Node,
            adBtn = video.Node,
            tomorrow = sheet.Caption("CheckInTomorrow", Lettering.Plain(30).With(Icons.Clock), (0, -398, 580, 50)).Node,
        });
        claim.OnTap(checkIn.OnClaimBtn);
        video.OnTap(checkIn.OnAdBtn);
        popup.CloseButton(checkIn.OnCloseBtn);
        var entry = MainHud.Instance.Entry(SideEntry.CheckIn, Icons.Calendar, "CheckInEntry").OnTap(checkIn.OnOpenBtn);
        node.Add(new CheckInTip(entry.Node.Dot()));
    }

    static (Node Tile, Node Claimed, Node Today) Tile(Node sheet, CheckInReward reward, int day)
    {
        var isLast = day == CheckInReward.Week.Count - 1;
        // Lays the first six days out in rows of three, 12 units apart each way. Day index 4 has
        // column 1 and row 1, which gives x (1 - 1) * 212 = 0 and y 288 - 282 = 6. The
        // whole-number division has to happen before the multiplication. The last day leaves the
        // grid for a wide tile below.
        Area area = isLast ? (0, -234, 624, 176) : ((day % 3 - 1) * 212, 288 - day / 3 * 282, 200, 270);
        var tile = sheet.Card($"Day{day + 1}", area, isLast ? Theme.Star.Lighter(0.7f) : Color.White).Node;
        // Fills the whole tile and is added before the texts and the picture, so that it serves as
        // their backdrop.
        var today = tile.Card("Today", new Area(default, area.Size), Theme.Gold.Lighter(0.45f)).Node;
        today.Twinkle(0, 20, 70);

        tile.Caption("", Lettering.Quiet(25), isLast ? (110, 34, 300, 36) : (0, 104, 180, 36))
            .SetFormat("CheckInDay", (day + 1).Plain());
        tile.Picture(reward.Icon, isLast ? (-130, 4, 150) : (0, 32, 104));
        tile.Caption("", Lettering.Plain(isLast ? 44 : 22).Wrapped, isLast ? (110, -20, 300, 60) : (0, -72, 174, 96))
            .SetFormat(reward.TextKey, reward.Stars.Plain());

        // Covers the whole tile too, but is partly transparent so that the reward of a claimed day
        // can still be made out.
        var claimed = tile.Card("Claimed", new Area(default, area.Size), Theme.Sand);
        claimed.Color = Color.White.WithAlpha(0.55f);
        claimed.Node.Picture(Skin.Bead(Theme.Green), (-24, -24, 48)).Anchored(Anchors.TopRight)
            .Node.Picture(Icons.Check, (0, 0, 30));
        return (tile, claimed.Node, today);
    }
}
