/*
 * Rasterizes a mesh in software with several samples to a pixel. Paint fixes the order: Draw
 * projects, fits and fills the triangles, InkOverlaps darkens the edges between overlapping parts,
 * DistancesToModel measures how far the empty samples lie from the model, and Resolve inks the
 * nearest of those as the outline and averages samples into bytes. The steps share nearness and
 * colors, which hold one entry per sample, row by row from the top. A painter serves a single
 * picture.
 */
namespace Fortyard.Desktop;

/// <summary>Paints a model's portrait on the CPU: brightly lit, fitted to the picture and outlined in ink.</summary>
public sealed class ModelPainter
{
    /// <summary>Above this many pixels a side, edges look smooth with fewer samples.</summary>
    const int LargePicture = 160;

    const float OutlineShare = 0.018f;
    const float OverlapLineShare = 0.35f;
    const float OverlapGapInOutlines = 2;
    const float OverlapInk = 0.65f;
    const float Sunlight = 1.35f;
    const float Empty = float.NegativeInfinity;

    static readonly Vector3 Ink = new(Theme.Ink.R, Theme.Ink.G, Theme.Ink.B);
    static readonly Vector3 Shade = new(0.7f, 0.7f, 0.82f);

    /// <summary>Toward the light as the viewer sees it (right, up, nearer), so that every portrait is lit alike.</summary>
    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.3f, 0.62f, 0.72f));

    readonly int samplesPerSide;
    readonly int width;
    readonly int height;
    readonly float outline;
    readonly float[] nearness;
    readonly Vector3[] colors;

    ModelPainter(int pixelWidth, int pixelHeight)
    {
        samplesPerSide = Math.Min(pixelWidth, pixelHeight) > LargePicture ? 2 : 3;
        (width, height) = (pixelWidth * samplesPerSide, pixelHeight * samplesPerSide);
        // Measured in samples, and at least one finished pixel wide. A 200 by 200 picture has 400
        // samples a side, so its outline is 7.2 samples, or 3.6 pixels.
        outline = Math.Max(samplesPerSide, Math.Min(width, height) * OutlineShare);
        nearness = new float[width * height];
        colors = new Vector3[width * height];
        Array.Fill(nearness, Empty);
    }

    /// <summary>The picture as premultiplied RGBA bytes, top row first.</summary>
    public static byte[] Paint(ModelSprite sprite, int width, int height)
    {
        var painter = new ModelPainter(width, height);
        painter.Draw(sprite.Mesh, Vector3.Normalize(sprite.ViewFrom));
        painter.InkOverlaps();
        return painter.Resolve(painter.DistancesToModel());
    }

    void Draw(Mesh mesh, Vector3 toViewer)
    {
        var right = Vector3.Cross(toViewer, Vector3.UnitY);
        // Seen from straight above or below, the cross product is zero and has no direction, so a
        // fixed axis stands in. It matches what a viewer on +Z gets, whose right is -X here.
        right = right == Vector3.Zero ? -Vector3.UnitX : Vector3.Normalize(right);
        var up = Vector3.Cross(right, toViewer);
        var toLight = right * ToLight.X + up * ToLight.Y + toViewer * ToLight.Z;

        var vertices = mesh.Vertices;
        var points = new Vector3[vertices.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var position = vertices[i].Position;
            // Y is negated because rows count downward, and Z grows toward the viewer.
            points[i] = new(Vector3.Dot(position, right), -Vector3.Dot(position, up), Vector3.Dot(position, toViewer));
        }

        Fit(points);
        // Each triangle gets one flat colour, taken from its first corner.
        for (var i = 0; i < points.Length; i += 3)
            Fill(points[i], points[i + 1], points[i + 2], Lit(vertices[i], toLight));
    }

    void Fit(Vector3[] points)
    {
        var least = points.Aggregate(Vector3.PositiveInfinity, Vector3.Min);
        var most = points.Aggregate(Vector3.NegativeInfinity, Vector3.Max);
        // Leaves room on each side for the outline and one more pixel. The neighbour lookups in
        // DistancesToModel count on this empty rim.
        var margins = 2 * (outline + samplesPerSide);
        // One scale serves all three axes, depth included. That keeps the proportions and lets
        // InkOverlaps compare depth with the outline's width.
        var scale = Math.Min((width - margins) / (most.X - least.X), (height - margins) / (most.Y - least.Y));
        foreach (ref var point in points.AsSpan())
            point = (point - (least + most) / 2) * scale + new Vector3(width, height, 0) / 2;
    }

    static Vector3 Lit(MeshVertex vertex, Vector3 toLight)
    {
        var color = new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B);
        // A corner without a normal keeps its plain colour, unlit.
        if (vertex.Normal == Vector3.Zero)
            return color;

        // Shade deepens a colour as well as dimming it, or yellows would turn muddy.
        var shaded = Vector3.Lerp(color, color * color, 0.5f) * Shade;
        // Full light gives 1.35, and Lerp then goes past the plain colour, which is why the result
        // is capped at one.
        var light = Math.Max(0, Vector3.Dot(vertex.Normal, toLight)) * Sunlight;
        return Vector3.Min(Vector3.One, Vector3.Lerp(shaded, color, light));
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 color)
    {
        // Twice the signed area of the triangle on the picture. It is negative for faces turned
        // away and zero for those seen edge on, so skipping both also prevents a division by zero
        // below.
        var area = Edge(a, b, c.X, c.Y);
        var facesViewer = area > 0;
        if (!facesViewer)
            return;

        var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (left, right) = (Math.Max(0, (int)least.X), Math.Min(width - 1, (int)most.X));
        for (var y = Math.Max(0, (int)least.Y); y <= Math.Min(height - 1, (int)most.Y); y++)
        {
            for (var x = left; x <= right; x++)
            {
                // Each weight belongs to the corner opposite its edge, and the three add up to
                // area, so dividing by it blends the corners' depths. Samples right on an edge
                // count as inside, which leaves no gap between adjoining triangles.
                var weights = new Vector3(Edge(b, c, x, y), Edge(c, a, x, y), Edge(a, b, x, y));
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0)
                    continue;
                var near = Vector3.Dot(weights, new(a.Z, b.Z, c.Z)) / area;
                var sample = y * width + x;
                // Empty loses to any depth, and on a tie the triangle drawn first stays.
                if (near > nearness[sample])
                    (nearness[sample], colors[sample]) = (near, color);
            }
        }
    }

    static float Edge(Vector3 from, Vector3 to, float x, float y) => (from.X - x) * (to.Y - y) - (from.Y - y) * (to.X - x);

    /// <summary>Draws a fine line wherever one part stands clear in front of another, so that like colours stay apart.</summary>
    void InkOverlaps()
    {
        var across = (int)MathF.Ceiling(outline * OverlapLineShare);
        var down = across * width;
        var gap = outline * OverlapGapInOutlines;
        // The bounds keep both vertical neighbours inside the array. For an outline of 7.2, the
        // neighbours are 3 samples away and the gap is 14.4.
        for (var i = down; i < nearness.Length - down; i++)
        {
            if (nearness[i] != Empty && (IsBehind(i, across) || IsBehind(i, down)))
                colors[i] = Vector3.Lerp(colors[i], Ink, OverlapInk);
        }

        // On a mere slope the two neighbours cancel out.
        bool IsBehind(int i, int step) => nearness[i - step] + nearness[i + step] - 2 * nearness[i] > gap;
    }

    /// <summary>How far each sample is from the model: a sweep down and a sweep back up carry the distances along.</summary>
    float[] DistancesToModel()
    {
        const float Diagonal = 1.4f;
        var distances = Array.ConvertAll(nearness, near => near == Empty ? float.MaxValue : 0);
        // The starting points are the first from which all neighbours read by a sweep lie within
        // the array.
        Sweep(width + 1, distances.Length, 1);
        Sweep(distances.Length - width - 2, -1, -1);
        return distances;

        // Rows may run into one another, because the margins keep the model away from both ends.
        void Sweep(int first, int end, int step)
        {
            for (var i = first; i != end; i += step)
            {
                if (distances[i] == 0)
                    continue;
                var behind = i - step * width;
                var straight = float.MinNative(distances[i - step], distances[behind]) + 1;
                // A sample two across and one down from the model gets 1 + 1.4 = 2.4, close to the
                // true 2.24.
                var slanted = float.MinNative(distances[behind - 1], distances[behind + 1]) + Diagonal;
                distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanted));
            }
        }
    }

    byte[] Resolve(float[] distances)
    {
        var pixelWidth = width / samplesPerSide;
        var sums = new Vector4[pixelWidth * (height / samplesPerSide)];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sample = y * width + x;
                if (distances[sample] > outline)
                    continue;
                var color = distances[sample] == 0 ? colors[sample] : Ink;
                // Samples beyond the outline add nothing. If one of four is covered, colour and
                // alpha both end at a quarter of full, which makes the result premultiplied.
                sums[y / samplesPerSide * pixelWidth + x / samplesPerSide] += new Vector4(color, 1);
            }
        }

        var bytes = new byte[sums.Length * 4];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = Color.ToByte(sums[i / 4][i % 4] / (samplesPerSide * samplesPerSide));
        return bytes;
    }
}
