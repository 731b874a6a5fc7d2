namespace Fortyard.Game;

/// <summary>The numbers are stored in saves.</summary>
public enum LanguageType
{
    Chinese = 0,
    English = 1,
    TrChinese = 2,
}
