using System.Globalization;

namespace Fortyard.Game;

/// <summary>Numbers as bare decimal text, the same on every machine.</summary>
public static class PlainNumbers
{
    public static string Plain(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Plain(this float number, string? format = null) => number.ToString(format, CultureInfo.InvariantCulture);
}
