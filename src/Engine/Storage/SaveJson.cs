using System.IO;
using System.Text.Json;

namespace Fortyard.Engine;

/// <summary>The save's format: <c>{"ints": {...}, "floats": {...}, "texts": {...}}</c>.</summary>
public static class SaveJson
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Texts = "texts";

    public static byte[] Encode(SettingsStore store)
    {
        using var content = new MemoryStream();
        using (var json = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection(json, Ints, store.Ints, json.WriteNumber);
            WriteSection(json, Floats, store.Floats, json.WriteNumber);
            WriteSection(json, Texts, store.Texts, json.WriteString);
            json.WriteEndObject();
        }
        return content.ToArray();
    }

    /// <summary>Null when the content is not a save. A single value of the wrong type is left out, and costs no other.</summary>
    public static SettingsStore? Decode(byte[] content)
    {
        try
        {
            // Parsing from a stream skips the byte order mark that a text editor may have added.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            return Decode(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // The second is how an element says that it is not an object, or that its text is not Unicode.
            return null;
        }
    }

    static SettingsStore? Decode(JsonElement root)
    {
        if (!root.EnumerateObject().Any(section => section.Name is Ints or Floats or Texts))
            return null;
        var store = new SettingsStore();
        foreach (var entry in Entries(root, Texts, JsonValueKind.String))
            store.SetText(entry.Name, entry.Value.GetString()!);
        foreach (var entry in Entries(root, Floats, JsonValueKind.Number))
            store.SetFloat(entry.Name, (float)entry.Value.GetDouble());
        foreach (var entry in Entries(root, Ints, JsonValueKind.Number))
        {
            if (entry.Value.GetDouble() is var number && double.IsInteger(number))
                store.SetInt(entry.Name, int.CreateSaturating(number));
        }
        return store;
    }

    static IEnumerable<JsonProperty> Entries(JsonElement root, string name, JsonValueKind kind) =>
        root.TryGetProperty(name, out var section) ? section.EnumerateObject().Where(entry => entry.Value.ValueKind == kind) : [];

    static void WriteSection<T>(Utf8JsonWriter json, string name, IReadOnlyDictionary<string, T> entries, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in entries)
            write(key, value);
        json.WriteEndObject();
    }
}
