/*
 * Packs pictures into one texture: TryAdd puts each into the first row of fitting height or opens
 * a new row below the last, then uploads its bytes there. Room is never handed back for a single
 * picture, only by disposing of the page.
 */
using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>One texture of the atlas, filled with rows of pictures of about the same height.</summary>
sealed class AtlasPage(int pageWidth, int pageHeight) : IDisposable
{
    const int RowHeightStep = 8;
    const float MostRowWaste = 1.5f;

    readonly List<(int Top, int Height, int Filled)> rows = [];
    int filled;

    public uint Texture { get; } = Gl.CreateTexture(pageWidth, pageHeight);

    public Vector2 Size => new(pageWidth, pageHeight);

    public int Area => pageWidth * pageHeight;

    public long LastUsedFrame { get; set; }

    /// <summary>Stores a picture, or returns null when there is no room for it.</summary>
    public unsafe AtlasPicture? TryAdd(Pixels withMargin)
    {
        var (bytes, width, height) = withMargin;
        var rowHeight = (height + RowHeightStep - 1) / RowHeightStep * RowHeightStep;
        // A 20 pixel picture rounds up to 24, so it takes rows from 20 to 36 high and leaves
        // taller ones to taller pictures.
        var index = rows.FindIndex(row =>
            row.Height >= height && row.Height <= rowHeight * MostRowWaste && row.Filled + width <= pageWidth);
        if (index < 0)
        {
            // The last row may be lower than the step, so a page's whole height can be used.
            rowHeight = Math.Min(rowHeight, pageHeight - filled);
            if (height > rowHeight || width > pageWidth)
                return null;

            index = rows.Count;
            rows.Add((filled, rowHeight, 0));
            filled += rowHeight;
        }

        var (top, _, left) = rows[index];
        rows[index] = rows[index] with { Filled = left + width };
        fixed (byte* data = bytes)
            Rlgl.UpdateTexture(Texture, left, top, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        // The margin is left outside the returned rectangle.
        return new(this, new(left + 1, top + 1), new(width - 2, height - 2));
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);
}
