/*
 * Keeps a string under its key among the store's texts; a number stored there counts as absent.
 */
namespace Fortyard.Engine;

public sealed class TextSetting(string key, string fallback = "") : Setting<string>(key, fallback)
{
    public override void Write(SettingsStore store, string value) => store.SetText(Key, value);

    protected override bool TryRead(SettingsStore store, out string value) => store.Texts.TryGetValue(Key, out value!);
}
