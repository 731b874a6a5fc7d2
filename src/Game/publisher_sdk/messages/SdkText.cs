using System.Globalization;

namespace Fortyard.Game.PublisherSdk;

/// <summary>Numbers as they travel in the SDK's texts.</summary>
static class SdkText
{
    public const char Separator = '_';

    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A whole number in plain decimal: digits, perhaps after a minus sign, and no blank or plus sign.</summary>
    public static int? Integer(string? text) =>
        text is [not '+', ..] && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    public static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>What the log shows of an answer to an exchange code, which may repeat the code.</summary>
    public static string Withheld(string answer) => $"({Of(answer.Length)} characters)";
}
