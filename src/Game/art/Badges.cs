/*
 * Builds one SVG picture per rank by nesting scaled layers. Titles holds the shared look of each
 * title, Ladder unrolls it into one sprite per grade, and Of indexes the result. Draw stacks
 * ornaments, plate, ribbon and pips, while Plate builds its metal, field and emblem in a full-size
 * box that Draw then shrinks as a whole.
 */
using static Fortyard.Game.Artwork;

namespace Fortyard.Game;

/// <summary>The badges of the league's ranks: a plate for each title, over a ribbon with a pip for each grade.</summary>
public static class Badges
{
    /// <summary>
    /// The outlines are closed paths in the 128-unit box, because each one serves as metal shape,
    /// enamel fill, clip and ink line.
    /// </summary>
    const string Roundel = "M12 64a52 52 0 1 0 104 0a52 52 0 1 0-104 0Z";
    const string Tile = "M34 14h60q20 0 20 20v60q0 20-20 20H34q-20 0-20-20V34q0-20 20-20Z";
    const string Patch = "M64 4l50 26v72q-50 32-100 0V30Z";
    const string Lozenge = "M56 4q8-7 16 0l52 52q7 8 0 16l-52 52q-8 7-16 0L4 72q-7-8 0-16Z";
    const string Hexagon = "M64 4l53 30v60l-53 30-53-30V34Z";
    const string Heater = "M12 12h104v50q0 44-52 64Q12 106 12 62Z";
    const string Octagon = "M41 9h46l32 32v46l-32 32H41L9 87V41Z";
    const string Kite = "M64 2q22 16 54 16 4 80-54 110Q6 98 10 18q32 0 54-16Z";
    const string Crest = "M64 0q14 20 40 8l18 20q-12 16-6 42 2 38-52 58Q10 108 12 70q6-26-6-42L24 8q26 12 40-8Z";
    const string Tower = "M10 6h22v12h20V6h24v12h20V6h22v62q0 40-54 60Q10 108 10 68Z";
    const string Rosette = "M64 0q14 4 21 14 15-2 25 5 6 10 4 24 11 8 14 21-3 13-14 21 2 14-4 24-10 7-25 5-7 10-21 14"
        + "-14-4-21-14-15 2-25-5-6-10-4-24Q3 77 0 64q3-13 14-21-2-14 4-24 10-7 25-5Q50 4 64 0Z";

    const string Ribbon = "M21 95q43 8 86 0v22q-43 8-86 0Z";
    /// <summary>
    /// FieldSize and EmblemSize are measured inside the plate, before it shrinks to 92/128: an
    /// emblem of 66 ends up about 47 units wide in the badge.
    /// </summary>
    const float PlateY = 58, PlateSize = 92, FieldSize = 98, EmblemSize = 66;
    /// <summary>
    /// The ribbon sags by 4 at its middle, where it runs from y 99 to 121, so this height centres
    /// the pips closely. Spacing below the pip size makes neighbouring boxes overlap by 3.
    /// </summary>
    const float PipY = 109.5f, PipSize = 19, PipSpacing = 16;

    /// <summary>
    /// The order is the rank order, and the grades add up to 46 ranks, 0 to 45. Rank 5 is the
    /// sergeant's second grade, after four corporals and one sergeant. Inserting a title or
    /// changing a grade count shifts every later rank.
    /// </summary>
    static readonly Title[] Titles =
    [
        new("corporal", 4, Roundel, Metal.Brass, "#45B02C", "stripe", []),
        new("sergeant", 4, Tile, Metal.Bronze, "#1F9E5A", "stripes", []),
        new("staffSergeant", 4, Patch, Metal.Copper, "#12A0A6", "rocker", ["tails"]),
        new("ensign", 4, Lozenge, Metal.Steel, "#2A6CC8", "diamond", ["tails"]),
        new("lieutenant", 4, Hexagon, Metal.Silver, "#3550B5", "sword", ["laurel"]),
        new("captain", 4, Heater, Metal.Silver, "#7A4FCB", "mullet", ["swordTips", "laurel"]),
        new("major", 4, Octagon, Metal.Brass, "#1E9468", "tank", ["sunburst", "tails"]),
        new("lieutenantColonel", 4, Kite, Metal.Gold, "#2A6CC8", "bolt", ["wings"]),
        new("colonel", 4, Crest, Metal.Gold, "#C9323F", "mullet", ["swordTips", "wings"]),
        new("knight", 5, Tower, Metal.Crystal, "#4A3AA8", "helm", ["sunburst", "swordTips", "wings"]),
        new("crown", 5, Rosette, Metal.Gold, "#9B2FB5", "crown", ["halo", "sunburst", "wings", "sparkles"]),
    ];

    /// <summary>
    /// Has to stay below Titles: static fields are initialised from top to bottom, and the query
    /// reads Titles at once.
    /// </summary>
    static readonly Sprite[] Ladder =
    [
        .. from title in Titles
           from grade in Enumerable.Range(1, title.Grades)
           select Compose($"{title.Name}Badge{grade}", () => Draw(title, grade)),
    ];

    /// <summary>The badge of a rank, counted from zero.</summary>
    public static Sprite Of(int rank) => Ladder[rank];

    /// <summary>
    /// Later markup paints over earlier markup. The pips are centred by half steps: grade 4 gives
    /// offsets -1.5 to 1.5, so x is 40, 56, 72 and 88.
    /// </summary>
    static string Draw(Title title, int grade) => $"""
        {string.Concat(title.Ornaments.Select(ornament => Layer(ornament, title.Metal.Body)))}
        {Place(Plate(title), Middle, PlateY, PlateSize)}
        <path d="{Ribbon}" fill="{title.Enamel}" stroke-width="3.5"/>
        {string.Concat(Enumerable.Range(0, grade).Select(pip => Pip(pip - (grade - 1) / 2f)))}
        """;

    /// <summary>
    /// The field is smaller than the cast outline, which leaves a metal rim showing around it.
    /// </summary>
    static string Plate(Title title) =>
        title.Metal.Cast(title.Outline)
        + Place(Field(title), Middle, Middle, FieldSize)
        + Place(Layer(title.Emblem, title.Metal.Light), Middle, Middle - 2, EmblemSize);

    /// <summary>
    /// The clip keeps the pale sheen inside the outline, and the last path draws the ink line over
    /// both edges. The fixed id is enough because a picture holds one plate.
    /// </summary>
    static string Field(Title title) => $"""
        <clipPath id="field"><path d="{title.Outline}"/></clipPath>
        <path d="{title.Outline}" fill="{title.Enamel}" stroke="none"/>
        <path d="M0 0h128v34Q50 44 0 84Z" fill="#FFF" opacity="0.2" stroke="none" clip-path="url(#field)"/>
        <path d="{title.Outline}" stroke-width="5"/>
        """;

    static string Pip(float placesFromMiddle) =>
        Place(Layer("pip"), Middle + placesFromMiddle * PipSpacing, PipY, PipSize);

    /// <summary>
    /// The look that a title's grades share. Its ornaments stand behind the plate, the first one furthest back.
    /// </summary>
    sealed record Title(string Name, int Grades, string Outline, Metal Metal, string Enamel, string Emblem, string[] Ornaments);
}
