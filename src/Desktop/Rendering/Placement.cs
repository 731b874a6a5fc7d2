namespace Fortyard.Desktop;

/// <summary>How a box on the canvas lands on the viewport's pixels, which count up from its bottom left corner.</summary>
/// <param name="Density">The pixels to paint for each unit of the box.</param>
/// <param name="IsCrisp">The box is upright and painted at its true size, so it gains from being aligned with the pixels.</param>
readonly record struct Placement(Matrix3x2 ToPixels, Vector2 Density, bool IsCrisp)
{
    /// <summary>Moves a point of the box onto the nearest corner of a pixel.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsCrisp)
            return point;

        var scale = new Vector2(ToPixels.M11, ToPixels.M22);
        return (Vector2.Round(point * scale + ToPixels.Translation) - ToPixels.Translation) / scale;
    }

    /// <summary>Adds a quad that shows <paramref name="part"/> of a picture in <paramref name="box"/>.</summary>
    public void Draw(QuadBatch batch, AtlasPicture picture, Rect box, Rect part, Rgba color)
    {
        var (min, max) = (picture.UvAt(part.Min), picture.UvAt(part.Max));
        batch.Add(
            picture.Page.Texture,
            new(At(box.Min.X, box.Min.Y), color, min),
            new(At(box.Max.X, box.Min.Y), color, new(max.X, min.Y)),
            new(At(box.Max.X, box.Max.Y), color, max),
            new(At(box.Min.X, box.Max.Y), color, new(min.X, max.Y)));
    }

    Vector3 At(float x, float y) => new(Vector2.Transform(new(x, y), ToPixels), 0);
}
