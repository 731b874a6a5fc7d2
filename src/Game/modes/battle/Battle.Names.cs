/*
 * Makes up names for rivals and for a player without a saved one, by drawing characters from an
 * alphabet put together from the chosen sets.
 */
using System.Security.Cryptography;

namespace Fortyard.Game;

public sealed partial class Battle
{
    const string NamePrefix = "Captain_";
    const int ShortestName = 5;
    const int LongestName = 9;
    const string Digits = "0123456789";
    const string LowerCase = "abcdefghijklmnopqrstuvwxyz";
    const string UpperCase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const string Punctuation = """!"#$%&'()*+,-./:;<=>?@[\]^_`{|}~""";

    /// <summary>
    /// Five to nine characters follow the prefix, so a name has 13 to 17.
    /// </summary>
    public static string RandomName() => NamePrefix + GetRandomString(
        Dice.Decor.Range(ShortestName, LongestName + 1), useNum: true, useLow: true, useUpp: true, useSpe: false, custom: "");

    /// <summary>Draws with a generator of its own, so that strings made in the same instant differ.</summary>
    public static string GetRandomString(int length, bool useNum, bool useLow, bool useUpp, bool useSpe, string custom)
    {
        // At least one set or a non-empty custom is needed, as GetString throws on an empty
        // alphabet. A repeated character is drawn more often.
        var alphabet = custom + (useNum ? Digits : "") + (useLow ? LowerCase : "")
            + (useUpp ? UpperCase : "") + (useSpe ? Punctuation : "");
        return new Random(BitConverter.ToInt32(RandomNumberGenerator.GetBytes(sizeof(int)))).GetString(alphabet, length);
    }
}
