/*
 * Prepares picture bytes in memory before they reach a texture. Paint makes them, DrainColor greys
 * them in place, which shows in every copy of the struct that shares the array, and WithMargin
 * returns a new array.
 */
using SkiaSharp;

namespace Fortyard.Desktop;

/// <summary>A painted picture: premultiplied RGBA bytes, top row first.</summary>
readonly record struct Pixels(byte[] Bytes, int Width, int Height)
{
    public const int BytesEach = 4;

    public static unsafe Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bytes = new byte[width * height * BytesEach];
        // Skia draws straight into the array, so it must stay pinned until the surface is disposed
        // of.
        fixed (byte* data = bytes)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)data);
            paint(surface.Canvas);
        }

        return new(bytes, width, height);
    }

    public void DrainColor()
    {
        for (var i = 0; i < Bytes.Length; i += BytesEach)
            Bytes[i] = Bytes[i + 1] = Bytes[i + 2] = (byte)Rgba.Brightness(Bytes[i], Bytes[i + 1], Bytes[i + 2]);
    }

    /// <summary>A copy with its outermost pixels repeated once all round, so that filtering never reads a neighbour's.</summary>
    public Pixels WithMargin()
    {
        var (row, paddedRow) = (Width * BytesEach, (Width + 2) * BytesEach);
        var padded = new byte[paddedRow * (Height + 2)];
        for (var y = 0; y < Height + 2; y++)
        {
            // For a height of 3, the five padded rows read rows 0, 0, 1, 2 and 2. The picture
            // needs at least one pixel each way.
            var from = Bytes.AsSpan(Math.Clamp(y - 1, 0, Height - 1) * row, row);
            var to = padded.AsSpan(y * paddedRow, paddedRow);
            from[..BytesEach].CopyTo(to);
            from.CopyTo(to[BytesEach..]);
            from[^BytesEach..].CopyTo(to[^BytesEach..]);
        }

        return new(padded, Width + 2, Height + 2);
    }
}
