/*
 * Clamps a stored float to its range on reading as well as on writing, so a save edited to hold 12
 * reads as 10 when max is 10.
 */
namespace Fortyard.Engine;

/// <summary>Writing a value that is not finite changes nothing.</summary>
public sealed class FloatSetting(string key, float fallback = 0, float min = float.MinValue, float max = float.MaxValue)
    : Setting<float>(key, fallback)
{
    public override void Write(SettingsStore store, float value)
    {
        if (float.IsFinite(value))
            store.SetFloat(Key, Math.Clamp(value, min, max));
    }

    protected override bool TryRead(SettingsStore store, out float value)
    {
        var found = store.Floats.TryGetValue(Key, out var stored);
        // A missing key leaves 0 here, but the false result marks it as not found.
        value = Math.Clamp(stored, min, max);
        return found;
    }
}
