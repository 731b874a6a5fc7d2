/*
 * Composes a sprite for each pairing of a tier with a ladder and serves them by index. Tiers is
 * the outer loop of Pictures, so an index is twice the tier plus the ladder's position. Draw
 * layers the metal frame, backdrop, ornaments and emblem, back to front.
 */
using static Fortyard.Game.Artwork;

namespace Fortyard.Game;

/// <summary>The pictures of the shop's cards: the frame and the ornaments tell the tier, the middle tells the ladder.</summary>
public static class CardPictures
{
    const string Frame = "M22 4h84q18 0 18 18v84q0 18-18 18H22q-18 0-18-18V22Q4 4 22 4Z";
    const float OrnamentSize = 100, SmallestEmblem = 66, EmblemGrowth = 1;

    /// <summary>
    /// The order here decides odd and even: index 5 is tier 2 with ladder 1, named "attackCard3".
    /// </summary>
    static readonly Ladder[] Ladders = [new("discount", "#1F8F8A"), new("attack", "#6B3FB8")];

    /// <summary>
    /// A row's position is its tier number, which also sets the emblem's size. Nine rows give
    /// indices 0 to 17.
    /// </summary>
    static readonly Tier[] Tiers =
    [
        new(Metal.Iron, []),
        new(Metal.Bronze, ["halo"]),
        new(Metal.Copper, ["halo", "laurel"]),
        new(Metal.Steel, ["halo", "blades"]),
        new(Metal.Silver, ["halo", "blades", "laurel"]),
        new(Metal.Brass, ["halo", "wings"]),
        new(Metal.RoseGold, ["halo", "blades", "wings"]),
        new(Metal.Gold, ["halo", "sunburst", "wings"]),
        new(Metal.Crystal, ["halo", "sunburst", "blades", "wings", "sparkles"]),
    ];

    /// <summary>
    /// Reads both tables while the class initialises, so it must stay below them.
    /// </summary>
    static readonly Sprite[] Pictures =
    [
        .. from tier in Enumerable.Range(0, Tiers.Length)
           from ladder in Ladders
           select Compose($"{ladder.Emblem}Card{tier + 1}", () => Draw(ladder, tier)),
    ];

    /// <summary>The cards alternate, lowest tier first: even indices are discount cards and odd ones attack cards.</summary>
    public static Sprite Of(int index) => Pictures[index];

    /// <summary>
    /// The ornaments share one group scaled to 100 units, which fits within the 102-unit backdrop.
    /// The emblem grows from 66 at tier 0 to 74 at tier 8.
    /// </summary>
    static string Draw(Ladder ladder, int tier)
    {
        var (metal, ornaments) = Tiers[tier];
        return $"""
            {metal.Cast(Frame)}
            <rect x="13" y="13" width="102" height="102" rx="10" fill="{ladder.Backdrop}" stroke-width="3"/>
            {Place(string.Concat(ornaments.Select(ornament => Layer(ornament, metal.Body))), Middle, Middle, OrnamentSize)}
            {Place(Layer(ladder.Emblem), Middle, Middle, SmallestEmblem + tier * EmblemGrowth)}
            """;
    }

    sealed record Ladder(string Emblem, string Backdrop);

    sealed record Tier(Metal Metal, string[] Ornaments);
}
