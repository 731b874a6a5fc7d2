namespace Fortyard.Engine;

/// <summary>
/// One key of the stored settings, with its type, default and bounds. Whatever the save holds, reading gives a legal value.
/// A setting has no state of its own, so it can be static.
/// </summary>
public abstract class Setting<T>(string key, T fallback)
{
    public string Key => key;

    /// <summary>The value in the current world.</summary>
    public T Value
    {
        get => ValueOr(fallback);
        set => Write(World.Current.Settings, value);
    }

    /// <summary>Whether the current world holds a value of the right type under this key.</summary>
    public bool Exists => TryRead(World.Current.Settings, out _);

    /// <summary>For a reader whose default is worked out on the spot.</summary>
    public T ValueOr(T whenAbsent) => TryRead(World.Current.Settings, out var value) ? value : whenAbsent;

    public T Read(SettingsStore store) => TryRead(store, out var value) ? value : fallback;

    public abstract void Write(SettingsStore store, T value);

    protected abstract bool TryRead(SettingsStore store, out T value);
}
