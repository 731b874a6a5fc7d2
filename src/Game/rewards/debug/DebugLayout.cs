/*
 * Builds the cheat panel and wires the tap sequence that opens it. A tap on the start node runs
 * CheatBtn's poll, which counts taps on three spots and opens the popup once they match the launch
 * option's pattern. The buttons on the sheet call into Cheat, whose three entries are made here on
 * the same rows as their buttons.
 */
namespace Fortyard.Game;

/// <summary>The debug panel, and the hidden way to it from the settings page.</summary>
public static class DebugLayout
{
    /// <param name="start">A tap on this starts the counting of taps on the three <paramref name="spots"/>.</param>
    public static void Build(Node settings, Node start, IReadOnlyList<Node> spots)
    {
        var popup = Dialogs.Dialog("DebugPanel", "DebugTitle", 660, 820, Theme.Slate);
        var opener = settings.Add(new CheatBtn(popup));
        // The poll sets the counters to zero as it begins, so taps on the spots before this one do
        // not count.
        start.Add(new SecretSpot(opener.StartCheat));
        spots[0].Add(new SecretSpot(opener.OnPoint1));
        spots[1].Add(new SecretSpot(opener.OnPoint2));
        spots[2].Add(new SecretSpot(opener.OnPoint3));

        var sheet = popup.Panel;
        var cheat = sheet.Add(new Cheat(popup)
        {
            StarEntry = Entry(sheet, 0, "star", Icons.Star),
            GoldEntry = Entry(sheet, 1, "Gold", Icons.Coin),
            RankEntry = Entry(sheet, 2, "rand", Badges.Of(4)),
        });
        popup.CloseButton(cheat.OnBackBtn);
        sheet.Button("AddStars", Theme.Green, (205, LineY(0), 170, 80), "DebugAdd").OnTap(cheat.GetStar);
        sheet.Button("AddGold", Theme.Green, (205, LineY(1), 170, 80), "DebugAdd").OnTap(cheat.GetGold);
        sheet.Button("SetRank", Theme.Green, (205, LineY(2), 170, 80), "DebugSet").OnTap(cheat.ChooseLevel);

        (string Key, Sprite Icon, Color Color, Action Action)[] shortcuts =
        [
            ("DebugTanks", Icons.Tank, Theme.Blue, cheat.UnlockShop),
            ("DebugLevels", Icons.Flag, Theme.Blue, cheat.UnlockChallenge),
            ("DebugFestival", Icons.Lantern, Theme.Orange, cheat.ShowGuoqing),
            ("DebugDrops", Icons.Crate, Theme.Orange, VQtest.TestBtnClick),
            ("DebugCross", Icons.Video, Theme.Purple, cheat.Cross),
            ("DebugReset", Icons.Trash, Theme.Red, cheat.ResetGame),
        ];
        // Two columns, filled row by row: index 3 gives x = 1 * 300 - 150 = 150 and, by integer
        // division, y = -70 - 1 * 108 = -178.
        foreach (var (index, (key, icon, color, action)) in shortcuts.Index())
            sheet.Button(key, color, (index % 2 * 300 - 150, -70 - index / 2 * 108, 284, 88), key, icon).OnTap(action);
    }

    static float LineY(int line) => 272 - line * 104;

    static TextEntry Entry(Node sheet, int line, string name, Sprite icon)
    {
        var entry = sheet.Entry(name, "DebugNumber", (-50, LineY(line), 310, 80));
        sheet.Picture(icon, (-255, LineY(line), 70));
        return entry;
    }
}
