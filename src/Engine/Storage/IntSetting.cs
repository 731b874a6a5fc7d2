/*
 * Clamps a whole number on writing and again on reading, so a stored -5 reads as 0 when min is 0.
 */
namespace Fortyard.Engine;

public sealed class IntSetting(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue)
    : Setting<int>(key, fallback)
{
    public override void Write(SettingsStore store, int value) => store.SetInt(Key, Math.Clamp(value, min, max));

    protected override bool TryRead(SettingsStore store, out int value)
    {
        var found = store.Ints.TryGetValue(Key, out var stored);
        value = Math.Clamp(stored, min, max);
        return found;
    }
}
