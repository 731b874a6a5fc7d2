using System.Collections.Concurrent;

namespace Fortyard.Game;

/// <summary>
/// The surfaces that widgets are made of, drawn to measure and shared by all widgets of the same colour and size.
/// </summary>
public static class Skin
{
    /// <summary>How far a button's face stands above its lower edge.</summary>
    public const float Lip = 8;

    const float Outline = 4;

    static readonly ConcurrentDictionary<(string Kind, Color Color, Vector2 Size), Sprite> Drawn = [];

    /// <summary>A glossy, raised key.</summary>
    public static Sprite Key(Color color, Vector2 size) => Get(nameof(Key), color, size, () =>
    {
        var (radius, edge) = (MathF.Min(26, size.Y * 0.3f), color == Theme.Cream ? Color.Hex(0xD8B87C) : color.Darker(0.3f));
        var lip = MathF.Min(Lip, size.Y / 9);
        var gloss = size with { Y = MathF.Min(size.Y * 0.42f, 40) + Outline * 2 };
        return Gradient(color.Lighter(0.25f), color)
            + Rounded(size, 0, radius, Theme.Ink)
            + Rounded(size, Outline, radius, edge)
            + Rounded(size - new Vector2(0, lip), Outline, radius, "url(#g)")
            + Rounded(gloss, Outline * 2.2f, radius, Color.White, 0.24f);
    });

    /// <summary>The outlined sheet of a popup.</summary>
    public static Sprite Panel(Color color) => Sliced(nameof(Panel), color, 60, size =>
        Rounded(size, 0, 44, Theme.Ink)
        + Rounded(size, 6, 44, color == Theme.Cream ? Color.Hex(0xDFC48C) : color.Darker(0.25f))
        + Rounded(size - new Vector2(0, 12), 6, 44, color.Lighter(0.7f * color.R))
        + $"""<g transform="translate(0 5)">{Rounded(size - new Vector2(0, 17), 6, 44, color)}</g>""");

    /// <summary>A small outlined tile that lies on a panel, such as a row of a list.</summary>
    public static Sprite Card(Color color) => Sliced(nameof(Card), color, 30, size =>
        Rounded(size, 0, 22, Theme.Ink)
        + Rounded(size, 3, 22, Color.Lerp(color, Theme.Brown, 0.3f))
        + Rounded(size - new Vector2(0, 6), 3, 22, color));

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Well(Color color) => Sliced(nameof(Well), color, 30, size =>
        Rounded(size, 0, 22, color.Darker(0.13f))
        + $"""<g transform="translate(0 5)">{Rounded(size - new Vector2(0, 5), 0, 22, color)}</g>""");

    /// <summary>A flat plate with round ends; white, to be tinted.</summary>
    public static Sprite Pill(Vector2 size) =>
        Get(nameof(Pill), Color.White, size, () => Rounded(size, 0, size.Y / 2, Color.White));

    /// <summary>The trough of a bar.</summary>
    public static Sprite Track(Vector2 size) => Get(nameof(Track), Theme.Ink, size, () =>
        Rounded(size, 0, size.Y / 2, Theme.Ink) + Rounded(size, Outline, size.Y / 2, Theme.Slate));

    /// <summary>What fills a bar.</summary>
    public static Sprite Liquid(Color color, Vector2 size) => Get(nameof(Liquid), color, size, () =>
        Gradient(color.Lighter(0.3f), color)
        + Rounded(size, 0, size.Y / 2, "url(#g)")
        + Rounded(size with { Y = size.Y * 0.56f }, size.Y * 0.14f, size.Y / 2, Color.White, 0.35f));

    /// <summary>A title band with folded tails.</summary>
    public static Sprite Ribbon(Color color, Vector2 size) => Get(nameof(Ribbon), color, size, () =>
    {
        var band = new Vector2(size.X - 76, size.Y - 16);
        var tail = Svg($"""<path d="M70 24H6L24 {size.Y / 2 + 10}L6 {size.Y - 4}H70Z" fill="{color.Darker(0.28f)}" """)
            + $"""stroke="{Theme.Ink}" stroke-width="5" stroke-linejoin="round"/>""";
        return Gradient(color.Lighter(0.25f), color)
            + tail
            + Svg($"""<g transform="translate({size.X} 0) scale(-1 1)">{tail}</g><g transform="translate(38 0)">""")
            + Rounded(band, 0, 20, Theme.Ink)
            + Rounded(band, 5, 20, "url(#g)")
            + Rounded(band with { Y = band.Y * 0.56f }, 10, 20, Color.White, 0.2f)
            + "</g>";
    });

    /// <summary>An outlined, shiny ball.</summary>
    public static Sprite Bead(Color color) => Get(nameof(Bead), color, new Vector2(32), () =>
        $"""<circle cx="16" cy="16" r="14" fill="{color}" stroke="{Theme.Ink}" stroke-width="3.5"/>"""
        + """<circle cx="12" cy="11.5" r="3.5" fill="#fff" opacity=".6"/>""");

    static Sprite Sliced(string kind, Color color, float border, Func<Vector2, string> body)
    {
        var size = new Vector2(border * 2 + 8);
        return Get(kind, color, size, () => body(size), border);
    }

    static Sprite Get(string kind, Color color, Vector2 size, Func<string> body, float border = 0) =>
        Drawn.GetOrAdd((kind, color, size), _ => new SvgSprite(kind, () => Document(size, body())) { Border = border });

    static string Document(Vector2 size, string body) =>
        Svg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}">{body}</svg>""");

    static string Gradient(Color top, Color bottom) =>
        $"""<linearGradient id="g" x2="0" y2="1">"""
        + $"""<stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";

    /// <summary>A rounded rectangle of that size, shrunk by <paramref name="inset"/> all round.</summary>
    static string Rounded(Vector2 size, float inset, float radius, object fill, float opacity = 1)
    {
        var inner = size - new Vector2(inset * 2);
        var corner = MathF.Min(radius - inset, MathF.Min(inner.X, inner.Y) / 2);
        return Svg($"""<rect x="{inset}" y="{inset}" width="{inner.X}" height="{inner.Y}" rx="{corner}" """)
            + Svg($"""fill="{fill}" opacity="{opacity}"/>""");
    }

    static string Svg(FormattableString markup) => FormattableString.Invariant(markup);
}
