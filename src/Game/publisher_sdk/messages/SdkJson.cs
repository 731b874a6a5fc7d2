using System.Globalization;
using System.Text.Json;

namespace Fortyard.Game.PublisherSdk;

/// <summary>Reads the SDK's JSON texts. Nothing here throws, whatever they hold.</summary>
static class SdkJson
{
    /// <summary>The text's value, or null when it is not well-formed JSON.</summary>
    public static JsonElement? Parse(string? text)
    {
        try
        {
            var root = JsonElement.Parse(text ?? "");
            DecodeStrings(root);
            return root;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    public static JsonElement? ParseObject(string? text) => Parse(text) is { ValueKind: JsonValueKind.Object } root ? root : null;

    /// <summary>The value under a key of an object, if there is one of that kind.</summary>
    public static JsonElement? Member(this JsonElement owner, string key, JsonValueKind kind) =>
        owner.TryGetProperty(key, out var value) && value.ValueKind == kind ? value : null;

    /// <summary>The text of the value under a key of an object; null for a JSON null.</summary>
    public static string? Text(this JsonElement owner, string key, string? whenMissing = null) =>
        owner.TryGetProperty(key, out var value) ? value.Text() : whenMissing;

    /// <summary>A plain value as plain text, an object or an array as JSON; null for a JSON null.</summary>
    public static string? Text(this JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => value.GetString(),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        JsonValueKind.Number when value.TryGetInt64(out var whole) => SdkText.Of(whole),
        JsonValueKind.Number when value.TryGetDouble(out var number) => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => value.GetRawText(),
    };

    /// <summary>A broken escape only shows when its string is read, so all are read before any is acted on.</summary>
    static void DecodeStrings(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                _ = value.GetString();
                break;
            case JsonValueKind.Array:
                foreach (var element in value.EnumerateArray())
                    DecodeStrings(element);
                break;
            case JsonValueKind.Object:
                foreach (var member in value.EnumerateObject())
                {
                    _ = member.Name;
                    DecodeStrings(member.Value);
                }
                break;
        }
    }
}
