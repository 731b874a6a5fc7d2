/*
 * LateUpdate samples the node's position into a short list, at a limited rate in game time. Draw
 * walks that list from newest to oldest, joining neighbours into strips that begin at the node's
 * present position.
 */
namespace Fortyard.Engine;

/// <summary>
/// A ribbon along where its node has just been, thinning and fading toward its tail. It starts afresh whenever shown.
/// </summary>
public sealed class Trail(Sprite sprite, float width, float seconds) : Visual, ILateUpdate
{
    const int MostPoints = 12;

    /// <summary>
    /// Oldest first: LateUpdate drops from the front and Draw stops early on that order.
    /// </summary>
    readonly List<(Vector3 Point, double Time)> points = new(MostPoints + 1);

    public void Clear() => points.Clear();

    public void LateUpdate()
    {
        var now = World.Timeline.Game;
        // Spacing points by a twelfth of the duration lets twelve of them span the whole tail.
        if (points.Count > 0 && now - points[^1].Time < seconds / MostPoints)
            return;
        if (points.Count == MostPoints)
            points.RemoveAt(0);
        points.Add((Node.Position, now));
    }

    protected internal override void OnEnable() => Clear();

    protected internal override void Draw(Painter painter)
    {
        var head = new StripEnd(Node.Position, width, Color);
        for (var i = points.Count - 1; i >= 0 && head.Width > 0; i--)
        {
            // Reaches zero once a point is as old as the trail lasts; the loop then ends, as the
            // remaining points are older still.
            var life = MathF.Max(0, 1 - (float)(World.Timeline.Game - points[i].Time) / seconds);
            var tail = new StripEnd(points[i].Point, width * life, Color.WithAlpha(Color.A * life));
            // A node that stood still leaves equal points, which would make a strip without
            // length.
            if (tail.Point != head.Point)
                painter.Strip(sprite, tail, head, Rect.Unit);
            head = tail;
        }
    }
}
