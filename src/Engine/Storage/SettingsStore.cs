namespace Fortyard.Engine;

/// <summary>The flat key-value store that holds everything that outlives the process. A key has one type at a time.</summary>
public sealed class SettingsStore
{
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, string> texts = [];

    public IReadOnlyDictionary<string, int> Ints => ints;

    public IReadOnlyDictionary<string, float> Floats => floats;

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>Grows with every change. Writing the value that a key already has is no change.</summary>
    public long Revision { get; private set; }

    public bool PersistRequested { get; internal set; }

    /// <summary>What the player has yet to be told about the save. Whoever tells them takes it out.</summary>
    public Queue<SaveNotice> Notices { get; } = [];

    public int GetInt(string key, int fallback) => ints.GetValueOrDefault(key, fallback);

    public string GetText(string key, string fallback) => texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(ints, key, value);

    /// <summary>A value that is not finite is refused: the key keeps what it had.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(floats, key, value);
    }

    public void SetText(string key, string value) => Set(texts, key, value);

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        texts.Clear();
        Revision++;
    }

    /// <summary>Asks for the store to be written as soon as this frame has ended.</summary>
    public void Persist() => PersistRequested = true;

    /// <summary>Makes another store equal to this one. Allocates nothing once that store has grown to size.</summary>
    public void CopyTo(SettingsStore snapshot)
    {
        snapshot.DeleteAll();
        Copy(ints, snapshot.ints);
        Copy(floats, snapshot.floats);
        Copy(texts, snapshot.texts);
    }

    static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach (var (key, value) in from)
            to.Add(key, value);
    }

    void Set<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        if (!table.TryGetValue(key, out var old))
            Remove(key);
        else if (old.Equals(value))
            return;
        table[key] = value;
        Revision++;
    }

    void Remove(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        texts.Remove(key);
    }
}
