/*
 * Draws the wheel as SVG sprites: the face, four rims, the pointer and a glow for each sector.
 * Wedge and Point turn the angles of WheelPrize into paths, so the picture and the stops drawn by
 * the game rest on the same numbers. Around also serves WheelLayout, which places the icons with
 * it.
 */
namespace Fortyard.Game;

/// <summary>The pictures of the wheel, in a view box of 600 with the hub at its origin.</summary>
public static class WheelArt
{
    const float FaceRadius = 252;
    const int Bulbs = 18;
    const string GlowPaint = """fill="#fff" fill-opacity=".45" stroke="#fff" stroke-width="10" stroke-linejoin="round" """;

    /// <summary>
    /// Matched by index to WheelPrize.All, so it needs at least as many colours as there are
    /// prizes.
    /// </summary>
    static readonly Color[] SectorColors = [Theme.Red, Theme.Blue, Theme.Purple, Theme.Green, Theme.Star, Theme.Orange];

    public static readonly Sprite Face = Picture("wheelFace", () => string.Concat(WheelPrize.All.Select((prize, i) =>
        Wedge(prize, FaceRadius, $"""fill="{SectorColors[i].Lighter(0.18f)}" """)
        + Wedge(prize, FaceRadius * 0.42f, """fill="#fff" opacity=".2" """)
        + Wedge(prize, FaceRadius, $"""fill="none" stroke="{Theme.Ink}" stroke-width="5" stroke-linejoin="round" """))));

    /// <summary>Wood, silver, gold and crystal.</summary>
    public static readonly IReadOnlyList<Sprite> Rims =
        [.. new[] { 0xB9763F, 0xB7C4DA, 0xFFC52E, 0xC58BFF }.Select(rgb => Rim(Color.Hex(rgb)))];

    /// <summary>
    /// The tip points down and ends at y 273 (270 * 0.9 + 30), near the lower edge of the view box.
    /// </summary>
    public static readonly Sprite Pointer = Picture("wheelPointer", () =>
        $"""<path d="M0 270L-165-45A190 190 0 1 1 165-45Z" transform="translate(0 30) scale(.9)" fill="{Theme.Red}" """
        + $"""stroke="{Theme.Ink}" stroke-width="36" stroke-linejoin="round"/><circle cy="-95" r="66" fill="{Theme.Cream}"/>""");

    /// <summary>
    /// A radius of 248 plus half the stroke of 10 reaches 253, still inside the rim's inner disc of
    /// 258.
    /// </summary>
    static readonly Dictionary<WheelPrize, Sprite> Glows =
        WheelPrize.All.ToDictionary(prize => prize, prize => Picture("wheelGlow", () => Wedge(prize, FaceRadius - 4, GlowPaint)));

    public static Sprite Glow(WheelPrize prize) => Glows[prize];

    /// <summary>The point that many degrees anticlockwise from the top, with y up.</summary>
    public static Vector2 Around(float degrees, float radius) =>
        (Vector3.UnitY * radius).Rotated(Rotations.Euler(0, 0, degrees)).XY();

    /// <summary>
    /// With 18 bulbs the half step puts them at 10, 30 and so on to 350 degrees, leaving the top
    /// free; an even count keeps the two colours alternating all the way round.
    /// </summary>
    static Sprite Rim(Color color) => Picture("wheelRim", () =>
        $"""<circle r="294" fill="{color}" stroke="{Theme.Ink}" stroke-width="9"/>"""
        + $"""<circle r="284" fill="none" stroke="{color.Lighter(0.4f)}" stroke-width="7"/>"""
        + $"""<circle r="258" fill="{color.Darker(0.3f)}"/>"""
        + string.Concat(Enumerable.Range(0, Bulbs).Select(bulb =>
            $"""<circle transform="translate({Point(360f * (bulb + 0.5f) / Bulbs, 273)})" r="9" """
            + $"""fill="{(bulb % 2 == 0 ? Color.White : Theme.Cream)}" stroke="{Theme.Ink}" stroke-width="3.5"/>""")));

    /// <summary>
    /// The arc runs anticlockwise from From to To. Its large-arc flag is 0, so a sector must span
    /// less than 180 degrees; the widest now spans 68.
    /// </summary>
    static string Wedge(WheelPrize prize, float radius, string paint) =>
        $"""<path d="M0 0L{Point(prize.From, radius)}A{radius.Plain()} {radius.Plain()} """
        + $"""0 0 0 {Point(prize.To, radius)}Z" {paint}/>""";

    /// <summary>
    /// SVG counts y downwards, hence the minus: 0 degrees at radius 252 gives x 0, y -252, the top.
    /// </summary>
    static string Point(float degrees, float radius) =>
        $"{Around(degrees, radius).X.Plain("0.#")} {(-Around(degrees, radius).Y).Plain("0.#")}";

    static Sprite Picture(string name, Func<string> body) =>
        new SvgSprite(name, () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-300 -300 600 600">{body()}</svg>""");
}
