namespace Fortyard.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>The stream for everything that decides the game.</summary>
    public static Dice Play => World.Current.PlayDice;

    /// <summary>The stream for decoration, so that a change of looks never changes how a seeded game goes.</summary>
    public static Dice Decor => World.Current.DecorDice;

    /// <summary>
    /// A whole number from <paramref name="from"/> toward <paramref name="to"/>, which is never drawn unless they are equal.
    /// </summary>
    public int Range(int from, int to) => to >= from ? random.Next(from, to) : from - random.Next(from - to);

    public float Range(float from, float to) => float.Lerp(from, to, random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
