namespace Fortyard.Desktop;

/// <summary>Where a picture lies in the atlas, in pixels.</summary>
readonly record struct AtlasPicture(AtlasPage Page, Vector2 TopLeft, Vector2 Size)
{
    /// <summary>The texture coordinates of a point given from 0 to 1 from the picture's bottom left corner.</summary>
    public Vector2 UvAt(Vector2 point) => (TopLeft + Size * new Vector2(point.X, 1 - point.Y)) / Page.Size;
}
