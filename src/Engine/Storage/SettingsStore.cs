namespace Fortyard.Engine;

/// <summary>The flat key-value store that holds everything that outlives the process.</summary>
public sealed class SettingsStore
{
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, string> texts = [];

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || texts.ContainsKey(key);

    public int GetInt(string key, int fallback) => ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback) => floats.GetValueOrDefault(key, fallback);

    public string GetText(string key, string fallback) => texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => ints[key] = value;

    public void SetFloat(string key, float value) => floats[key] = value;

    public void SetText(string key, string value) => texts[key] = value;

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        texts.Clear();
    }

    /// <summary>Asks for the store to be written as soon as this frame has ended.</summary>
    public void Persist() => PersistRequested = true;

    public bool PersistRequested { get; private set; }
}
