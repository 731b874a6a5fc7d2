/*
 * Builds the scene objects of the national-day event and hands them to GuoQing, which runs it. The
 * badge and the counter share one place in the side menu, and GuoQing keeps the badge hidden while
 * the counter is shown. The pictures are drawn as text rows, and each becomes a Template that
 * GuoQing spawns in the order of Sets.
 */
namespace Fortyard.Game;

/// <summary>The event's badge, its two brick pictures and its result popup.</summary>
public static class FestivalLayout
{
    const float Pitch = 3.2f;

    static readonly Template qingzhu = Picture(nameof(qingzhu),
        "..YYY..",
        ".RRORR.",
        "RROOORR",
        "RROOORR",
        ".RRORR.",
        "..YYY..",
        "...Y...",
        "...R...");

    static readonly Template kuaile = Picture(nameof(kuaile),
        "...Y...",
        "..YYY..",
        "YYYOYYY",
        ".YOOOY.",
        "..YYY..",
        ".YY.YY.",
        ".Y...Y.");

    public static void Build(Stage stage)
    {
        var badge = MainHud.Instance.Entry(SideEntry.Festival, Icons.Lantern, "FestivalEntry");
        badge.Face().Add(new Punch());
        badge.Node.Hide();
        // GuoQing takes a shown counter to mean that the event is running, so it has to start
        // hidden or the badge would not appear.
        var counter = MainHud.Instance.EntryBox(SideEntry.Festival).Hide();
        counter.Picture(Icons.Lantern, (0, 8, 68));

        var popup = Dialogs.Dialog("FestivalPop", "FestivalTitle", 560, 660, Theme.Red);
        popup.Pauses = false;
        var sheet = popup.Panel;
        sheet.Sunburst((0, 125, 340));
        sheet.Picture(Icons.Lantern, (0, 130, 210));
        sheet.Caption("FestivalResult", Lettering.Plain(27), (0, -25, 480, 40));
        sheet.Confetti(0, 120);

        // The pictures spawn as children of this node, so its position decides where they stand.
        var festival = stage.Root.Child("GuoQingBox", new Vector3(0, 1.5f, -30)).Add(new GuoQing(popup)
        {
            guoqing = badge.Node,
            Counter = counter,
            starNumber = counter.Plate("Stars", (0, -34, 92, 32)).Text(Lettering.Bold(21).With(Icons.Star), (0, 0, 84, 30)),
            popNumber = sheet.Text(Lettering.Plain(60).With(Icons.Star), (0, -102, 400, 90)),
            Sets = [qingzhu, kuaile],
        });
        badge.OnTap(BrickGenerate.Instance.GenerateQingzhuBrick);
        sheet.Button("Close", Theme.Green, (0, -225, 300, 92), "Confirm").OnTap(festival.ClosePop);
    }

    /// <summary>Rows as the player sees them, the far one first.</summary>
    static Template Picture(string name, params string[] rows) => new(name, set =>
    {
        foreach (var (z, row) in rows.Index())
        {
            foreach (var (x, cell) in row.Index().Where(cell => cell.Item != '.'))
            {
                // Text column 0 gets the largest x: in a row of seven, columns 0 and 6 land at 9.6
                // and -9.6. Of eight rows, the first lies at z = -12.8 and the last at 9.6.
                var brick = set.Child("Brick_guoqing", new Vector3(row.Length / 2 - x, 0, z - rows.Length / 2) * Pitch);
                var color = cell switch { 'R' => Theme.Red, 'O' => Theme.Orange, _ => Theme.Gold };
                brick.Add(new BrickGuoQing(BrickArt.Dress(brick, color, new Vector3(3))));
            }
        }
    });
}
