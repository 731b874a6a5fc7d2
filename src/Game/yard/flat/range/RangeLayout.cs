/*
 * Builds the range under the ground node: sand, a fence open at the near side, five rails with a
 * target swinging along each, and box colliders around the pit. Later children are added over
 * earlier ones, so the rails come before the targets that run on them. Tags tie the layout to
 * play: RangeAim turns tanks toward nodes tagged Brick, and a Ball that hits the Down border
 * returns to its pool.
 */
namespace Fortyard.Game;

/// <summary>The practice range: a fenced pit of sand in which targets run on rails.</summary>
public static class RangeLayout
{
    const float HalfWidth = 318;
    const float Near = 710;
    const float Far = 1196;
    const float Middle = (Near + Far) / 2;
    const float WallThickness = 200;

    /// <summary>Colliders are boxes; this much depth keeps every bounce in the plane of the canvas.</summary>
    const float Depth = 1000;

    public static void Build(Node ground)
    {
        var range = ground.Child("Range");
        range.Picture(FlatArt.Sand, (0, Middle - 30, 2 * HalfWidth + 24, Far - Near + 80));
        Fence(range);

        (float X, float Y, float Travel, float Seconds)[] rails =
        [
            (-130, 1096, 70, 3.1f), (130, 1096, -70, 3.7f), (-215, 990, -44, 2.3f), (215, 990, 44, 2.7f), (0, 940, 86, 4.3f),
        ];
        foreach (var rail in rails)
            Rail(range, rail.X, rail.Y, MathF.Abs(rail.Travel));
        range.Child("BallParent").Add(new BallParent());
        // A target starts at one end of its rail and swings to the other, so the sign of Travel
        // picks the starting side: -130 with 70 runs from -200 to -60, and 130 with -70 from 200
        // to 60.
        foreach (var rail in rails)
            Target(range, rail.X - rail.Travel, rail.Y).MoveBy(Vector3.UnitX * 2 * rail.Travel, rail.Seconds)
                .Eased(Ease.InOutSine).Looped(Loop.Yoyo);

        range.Ribbon("FlatRange", Theme.Orange, (0, Far + 14, 400, 80));
        // Each border is centred half its thickness outside the pit, so that its inner face lies
        // on the edge: this one is centred at -318 - 100 = -418.
        Border(range, Tags.Wall, (-HalfWidth - WallThickness / 2, Middle, WallThickness, 2 * (Far - Near)));
        Border(range, Tags.Wall, (HalfWidth + WallThickness / 2, Middle, WallThickness, 2 * (Far - Near)));
        Border(range, Tags.Wall, (0, Far + WallThickness / 2, 4 * HalfWidth, WallThickness));
        Border(range, Tags.Down, (0, Near - WallThickness / 2, 4 * HalfWidth, WallThickness));
    }

    static void Fence(Node range)
    {
        const int Logs = 5;
        const float Offset = 10;
        var (across, along) = (2 * (HalfWidth + Offset) / Logs, (Far + Offset - Near + 20) / Logs);
        // The first two sides leave out their end corner, since the next side begins with it and a
        // repeated post would make a log of no length. That gives 5 + 5 + 6 = 16 posts and 15
        // logs.
        List<Vector2> posts =
        [
            .. Enumerable.Range(0, Logs).Select(log => new Vector2(-HalfWidth - Offset, Near - 20 + log * along)),
            .. Enumerable.Range(0, Logs).Select(log => new Vector2(-HalfWidth - Offset + log * across, Far + Offset)),
            .. Enumerable.Range(0, Logs + 1).Select(log => new Vector2(HalfWidth + Offset, Far + Offset - log * along)),
        ];
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
            range.Picture(FlatArt.Log, new Area((from + to) / 2, new(28, Vector2.Distance(from, to)))).Node.LocalRotation =
                RangeAim.Facing((to - from).WithZ());
        foreach (var post in posts)
            range.Picture(FlatArt.Post, new Area(post, new(40)));
    }

    static void Rail(Node range, float x, float y, float reach)
    {
        var rail = range.Plate("Rail", (x, y - 38, 2 * reach + 70, 22), Theme.Brown.WithAlpha(0.3f));
        rail.Plate("Slot", (0, 0, 2 * reach + 54, 8), Theme.Brown);
    }

    /// <summary>
    /// The board and the figure are siblings of the bumper, so they ride along the rail with it but
    /// do not spin.
    /// </summary>
    static Node Target(Node range, float x, float y)
    {
        var target = range.Box("Target", (x, y, 0));
        var board = target.Picture(FlatArt.Target, (0, -6, 96)).Node;
        var figure = target.Box("Figure", (0, 30, 0)).Text(Lettering.Bold(30), (0, 0, 200, 44));

        // A spinning square stands in for the round board, and scatters balls as that would.
        var bumper = target.Child("Bumper");
        bumper.Tag = Tags.Brick;
        bumper.Add(new Collider { Size = new Vector3(56, 56, Depth) });
        bumper.Add(new RangeTarget(board, figure));
        bumper.RotateBy(new Vector3(0, 0, 90), 1.3f).Eased(Ease.Linear).Looped(Loop.Incremental);
        return target;
    }

    static void Border(Node range, string tag, Area area) =>
        range.Box(tag, area).Add(new Collider { Size = area.Size.WithZ(Depth) }).Node.Tag = tag;
}
