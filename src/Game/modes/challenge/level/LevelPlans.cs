/*
 * Parses the text of the challenge's levels into LevelPlan records. Parse cuts the text at blank
 * lines, strips whatever follows a '#', and drops blocks that are then empty, so those do not
 * count in the numbering. Level checks the heading and the grid, and Brick turns each sign into a
 * brick.
 */
using System.Globalization;
using System.IO;

namespace Fortyard.Game;

/// <summary>Reads the challenge's levels. Their file explains its own form.</summary>
public static class LevelPlans
{
    /// <summary>
    /// Read once, on first use of the class. An error in the file therefore surfaces there, wrapped
    /// in a TypeInitializationException.
    /// </summary>
    public static IReadOnlyList<LevelPlan> All { get; } = Parse(Resources.Load("DataConfig/ChallengeLevels")!);

    /// <exception cref="InvalidDataException">A level is out of order, or is not written as it should be.</exception>
    public static IReadOnlyList<LevelPlan> Parse(string text) =>
    [
        .. text.ReplaceLineEndings("\n").Split("\n\n")
            .Select(block => block.Split('\n').Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0).ToArray())
            .Where(lines => lines.Length > 0)
            .Select((lines, index) => Level(index + 1, lines[0], lines[1..])),
    ];

    /// <summary>
    /// The number is the block's position, and the heading must repeat it: the third block has to
    /// start like "level 3 hits 2 speed 0.5".
    /// </summary>
    static LevelPlan Level(int number, string heading, string[] rows)
    {
        var words = heading.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not ["level", var name, "hits", var hits, "speed", var speed] || name != number.Plain())
            throw new InvalidDataException($"Expected the heading of level {number}, but found \"{heading}\".");
        if (rows.Length is 0 or > LevelPlan.MostRows || rows.Any(row => row.Length != LevelPlan.Columns))
            throw new InvalidDataException($"Level {number} needs 1 to {LevelPlan.MostRows} rows of {LevelPlan.Columns} places.");

        // The grid is written as seen on screen, with the front row last. Of three lines, rows[2]
        // becomes row 0 and rows[0] becomes row 2.
        var bricks =
            from row in Enumerable.Range(0, rows.Length)
            from column in Enumerable.Range(0, LevelPlan.Columns)
            let sign = rows[^(row + 1)][column]
            where sign != '.'
            select Brick(sign, column, row);
        // The invariant culture reads "0.5" alike on every device, whatever its decimal sign.
        var culture = CultureInfo.InvariantCulture;
        return new LevelPlan(number, int.Parse(hits, culture), float.Parse(speed, culture), [.. bricks]);
    }

    /// <summary>
    /// Digits are square bricks and letters are diamonds of the same strengths: '3' and 'c' both
    /// give 3.
    /// </summary>
    static PlannedBrick Brick(char sign, int column, int row) => sign switch
    {
        >= '1' and <= '9' => new(column, row, sign - '0', IsDiamond: false),
        >= 'a' and <= 'i' => new(column, row, sign - 'a' + 1, IsDiamond: true),
        _ => throw new InvalidDataException($"'{sign}' is not a brick."),
    };
}
