namespace Fortyard.Game;

/// <summary>Has the renderer prepare every character of the current language, so that no label waits for its glyphs.</summary>
public sealed class CustomFontMeshGenerator : Component
{
    const string Figures = "0123456789$,.:/%+-xKMBTPEZY";

    static readonly string[] LanguageTags = ["zh-Hans", "en", "zh-Hant"];

    protected override void OnEnable()
    {
        LanguageManager.RegsiterAction(AskForGlyphs);
        AskForGlyphs();
    }

    protected override void OnDisable() => LanguageManager.RemoveAction(AskForGlyphs);

    void AskForGlyphs()
    {
        World.TextLanguage = LanguageTags[(int)LanguageManager.curLanguageType];
        World.WantedGlyphs = string.Concat(LanguageManager.AllTexts.Prepend(Figures).SelectMany(text => text).Distinct());
    }
}
