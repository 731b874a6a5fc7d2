using System.Globalization;

namespace Fortyard.Engine;

/// <summary>
/// A large amount, stored as the text of a whole number with at most seven significant digits. Writing a value that is not
/// finite changes nothing.
/// </summary>
public sealed class AmountSetting(string key, float fallback = 0, float min = float.MinValue) : Setting<float>(key, fallback)
{
    /// <summary>The amount as a whole number without separators, or the empty text when it rounds to zero.</summary>
    public static string Digits(float amount) =>
        MathF.Abs(amount) < 0.5f ? "" : amount.ToString("##", CultureInfo.InvariantCulture);

    public override void Write(SettingsStore store, float value)
    {
        if (float.IsFinite(value))
            store.SetText(Key, Digits(MathF.Max(value, min)) is { Length: > 0 } digits ? digits : "0");
    }

    protected override bool TryRead(SettingsStore store, out float value)
    {
        var isNumber = float.TryParse(store.GetText(Key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var stored);
        value = MathF.Max(stored, min);
        return isNumber && float.IsFinite(stored);
    }
}
