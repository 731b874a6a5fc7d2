using System.Runtime.CompilerServices;
using System.Threading;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Fortyard.Desktop;

/// <summary>Paints vector sprites on any thread, reading the markup of each only once.</summary>
static class SvgPainter
{
    /// <summary>Only the recorded picture is kept: the document that it came from is many times larger.</summary>
    static readonly ConditionalWeakTable<SvgSprite, StrongBox<SKPicture?>> Drawings = [];
    static readonly Lock Reading = new();

    /// <summary>The size of the sprite's view box.</summary>
    public static Vector2 SizeOf(SvgSprite sprite) =>
        PictureOf(sprite) is { } picture ? new(picture.CullRect.Width, picture.CullRect.Height) : Vector2.One;

    public static bool CanPaint(SvgSprite sprite) => PictureOf(sprite) is not null;

    public static Pixels Paint(SvgSprite sprite, int width, int height) => Pixels.Paint(width, height, canvas =>
    {
        if (PictureOf(sprite) is not { } picture)
            return;

        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    static SKPicture? PictureOf(SvgSprite sprite) => Drawings.GetValue(sprite, Read).Value;

    static StrongBox<SKPicture?> Read(SvgSprite sprite)
    {
        try
        {
            lock (Reading)
                return new(SKSvg.CreateFromSvg(sprite.Markup).Picture);
        }
        catch (XmlException)
        {
            return new();
        }
    }
}
