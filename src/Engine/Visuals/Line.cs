namespace Fortyard.Engine;

/// <summary>A strip through some points of the world, or of the canvas.</summary>
public sealed class Line(Sprite sprite, int pointCount) : Visual
{
    public Vector3[] Points { get; } = new Vector3[pointCount];

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>When above zero the picture repeats at this length instead of stretching from point to point.</summary>
    public float TileLength { get; init; }

    /// <summary>Slides a repeating picture along the line, in tiles.</summary>
    public float TileOffset { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var (total, travelled) = (0f, 0f);
        for (var i = 1; i < Points.Length; i++)
            total += Vector3.Distance(Points[i - 1], Points[i]);

        for (var i = 1; i < Points.Length; i++)
        {
            var (start, length) = (Points[i - 1], Vector3.Distance(Points[i - 1], Points[i]));
            var direction = (Points[i] - start).Normalized();
            var tile = TileLength > 0 ? TileLength : length;
            var phase = TileLength > 0 ? travelled / tile - TileOffset : 0;
            for (var at = (MathF.Floor(phase) - phase) * tile; at < length; at += tile)
            {
                var (from, to) = (MathF.Max(at, 0), MathF.Min(at + tile, length));
                var crop = new Rect(new(0, (from - at) / tile), new(1, (to - at) / tile));
                var near = End(start + direction * from, (travelled + from) / total);
                var far = End(start + direction * to, (travelled + to) / total);
                painter.Strip(sprite, near, far, crop);
            }
            travelled += length;
        }
    }

    StripEnd End(Vector3 point, float share) => new(point, float.Lerp(StartWidth, EndWidth, share), Color);
}
