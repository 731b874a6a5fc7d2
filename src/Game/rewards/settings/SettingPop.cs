namespace Fortyard.Game;

/// <summary>The language list of the settings page.</summary>
public sealed class SettingPop(Dropdown languageDropdown) : Component
{
    /// <summary>Each language under its own name, in the order of <see cref="LanguageType"/>.</summary>
    public static readonly IReadOnlyList<string> LanguageNames = ["简体中文", "English", "繁體中文"];

    public void SwitchLanguage(int type) => LanguageManager.SetLanguage((LanguageType)type);

    protected override void Awake() => languageDropdown.Changed += SwitchLanguage;

    protected override void OnEnable() => languageDropdown.Value = (int)LanguageManager.curLanguageType;
}
