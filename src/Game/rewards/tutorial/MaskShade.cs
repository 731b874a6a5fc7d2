namespace Fortyard.Game;

/// <summary>
/// The dark of the tutorial's mask: a soft rounded window, and four plain bands from it to the edges of the screen.
/// </summary>
public sealed class MaskShade
{
    /// <summary>From the target to the window's edge, where it is fully dark.</summary>
    const float Margin = 34;

    /// <summary>The bands reach past the screen, so that a shake of the camera shows no gap.</summary>
    const float Overhang = 100;

    static readonly Sprite Window = new SvgSprite(nameof(Window), () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 144 144">
          <filter id="soft" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="5"/></filter>
          <path d="M-40-40H184V184H-40Z
                   M54 16H90A38 38 0 0 1 128 54V90A38 38 0 0 1 90 128H54A38 38 0 0 1 16 90V54A38 38 0 0 1 54 16Z"
                fill="#fff" fill-rule="evenodd" filter="url(#soft)"/>
        </svg>
        """)
    { Border = 68 };

    readonly Node window;
    readonly Node[] bands;

    public MaskShade(Node sheet, Color color)
    {
        sheet.Tint = color;
        window = sheet.Picture(Window, default).Node;
        bands = [.. Enumerable.Range(0, 4).Select(_ => sheet.Picture(Sprite.Solid, default).Node)];
    }

    public void Cut(Rect screen, Rect? hole)
    {
        var (outer, inner) = (screen.Grown(Overhang), hole?.Grown(Margin) ?? default);
        window.SetShown(hole is not null);
        Cover(window, inner.Min, inner.Max);
        Cover(bands[0], outer.Min, outer.Max with { Y = inner.Min.Y });
        Cover(bands[1], outer.Min with { Y = inner.Max.Y }, outer.Max);
        Cover(bands[2], inner.Min with { X = outer.Min.X }, inner.Max with { X = inner.Min.X });
        Cover(bands[3], inner.Min with { X = inner.Max.X }, inner.Max with { X = outer.Max.X });
    }

    static void Cover(Node node, Vector2 min, Vector2 max) =>
        (node.LocalPosition, node.Size) = (((min + max) / 2).WithZ(), Vector2.Max(max - min, Vector2.Zero));
}
