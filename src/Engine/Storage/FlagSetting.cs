namespace Fortyard.Engine;

/// <summary>A yes or no, stored as the whole number 1 or 0. Any other number above 0 reads as yes, unless only 1 may.</summary>
public sealed class FlagSetting(string key, bool fallback = false, bool onlyOneIsYes = false) : Setting<bool>(key, fallback)
{
    public override void Write(SettingsStore store, bool value) => store.SetInt(Key, value ? 1 : 0);

    protected override bool TryRead(SettingsStore store, out bool value)
    {
        var found = store.Ints.TryGetValue(Key, out var stored);
        value = onlyOneIsYes ? stored == 1 : stored > 0;
        return found;
    }
}
