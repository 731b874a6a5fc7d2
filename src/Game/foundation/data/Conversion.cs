using System.Globalization;

namespace Fortyard.Game;

/// <summary>Turns amounts into the short texts that labels show.</summary>
public static class Conversion
{
    const int Group = 3;
    const int MostDigits = 30;
    const float MostShown = 9.99999e29f;

    static readonly string[] Units = ["", "K", "M", "B", "T", "P", "E", "Z", "Y", "aa"];

    /// <summary>Money: up to six digits with a comma, then a unit. 1234567 gives "1,234K".</summary>
    public static string StringUnit(float valuefloat) => valuefloat == 0 ? "0" : Shorten(valuefloat, 2 * Group);

    /// <summary>Money that can outgrow the units, such as the balance: from there on it reads "999,999Y+", not blank.</summary>
    public static string OpenEnded(float amount) => amount > MostShown ? StringUnit(MostShown) + "+" : StringUnit(amount);

    /// <summary>Health: up to three digits, then a unit. 1234567 gives "1M", and the living show at least "1".</summary>
    public static string StringUnitBrick(float valuefloat) => valuefloat is > 0 and < 1 ? "1" : Shorten(valuefloat, Group);

    public static bool FloatCompare(float a, float b) => a >= b;

    /// <summary>The whole part of the exact product of two non-negative decimal numbers of any length.</summary>
    public static string StringMultWithDot(string a, string b)
    {
        var product = WithoutDot(a) * WithoutDot(b) / BigInteger.Pow(10, Decimals(a) + Decimals(b));
        return product.ToString(CultureInfo.InvariantCulture);

        static BigInteger WithoutDot(string number) =>
            BigInteger.Parse(number.Replace(".", ""), NumberStyles.None, CultureInfo.InvariantCulture);

        static int Decimals(string number) => number.Contains('.') ? number.Length - number.IndexOf('.') - 1 : 0;
    }

    /// <summary>Cuts off groups of digits, without rounding, until no more than <paramref name="room"/> are left.</summary>
    static string Shorten(float amount, int room)
    {
        var digits = float.IsFinite(amount) ? AmountSetting.Digits(MathF.Abs(amount)) : "";
        if (digits.Length is 0 or > MostDigits)
            return "";
        var groupsCut = Math.Max(0, (digits.Length - room + Group - 1) / Group);
        var kept = digits.AsSpan(0, digits.Length - groupsCut * Group);
        var sign = amount < 0 ? "-" : "";
        return kept.Length > Group
            ? $"{sign}{kept[..^Group]},{kept[^Group..]}{Units[groupsCut]}"
            : $"{sign}{kept}{Units[groupsCut]}";
    }
}
