namespace Fortyard.Game;

/// <summary>One row of the language table.</summary>
public sealed class LanguageData
{
    public string Key = "";
    public string Chinese = "";
    public string English = "";
    public string TrChinese = "";
}
