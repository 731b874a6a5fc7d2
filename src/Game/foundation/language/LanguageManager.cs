using System.Globalization;
using System.IO;

namespace Fortyard.Game;

/// <summary>Chooses the language, translates keys of the language table, and tells the labels of a change.</summary>
public static class LanguageManager
{
    static readonly string[] moneystr = ["￥", "$", "￥"];

    public static LanguageType curLanguageType => Current.languageType;

    public static string MoneySign => moneystr[(int)curLanguageType];

    /// <summary>Every text of the table, in the current language.</summary>
    public static IEnumerable<string> AllTexts => Current.languageDic.Values;

    /// <summary>The keys that were asked for and are not in the table.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Current.MissingKeys;

    static bool DeviceIsChinese => DeviceSpeaks("zh");

    static State Current => World.Current.Find<State>() ?? SetUp();

    /// <summary>The key's text in the current language, or the key itself when the table lacks it.</summary>
    public static string Translate(string key)
    {
        if (Current.languageDic.TryGetValue(key, out var text))
            return text;
        if (key.Length > 0)
            Current.MissingKeys.Add(key);
        return key;
    }

    /// <summary>Translates a key and fills the places {0}, {1} and so on.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, Translate(key), args);

    /// <summary>
    /// Picks one of the literal texts that are not in the table: by the device's language until the player has chosen one, then
    /// by that choice. Without a <paramref name="traditional"/> text, both kinds of Chinese get <paramref name="chinese"/>.
    /// </summary>
    public static string Pick(string chinese, string other, string? traditional = null)
    {
        if (!Saved.LanguageKey.Exists)
            return DeviceIsChinese ? chinese : other;
        return curLanguageType switch
        {
            LanguageType.Chinese => chinese,
            LanguageType.TrChinese => traditional ?? chinese,
            _ => other,
        };
    }

    public static bool CheckLanguage(string key) => Current.languageDic.ContainsKey(key);

    public static void SetLanguage(LanguageType type)
    {
        Current.languageType = type;
        Saved.LanguageKey.Value = (int)type;
        ListToDic();
        // A copy, because a redraw may show or hide other labels.
        foreach (var redraw in Current.translateActions.ToArray())
            World.Current.Guard(redraw, static call => call());
    }

    public static void RegsiterAction(Action callback) => Current.translateActions.Add(callback);

    public static void RemoveAction(Action callback) => Current.translateActions.Remove(callback);

    /// <summary>Takes the player's stored choice, or else the language that suits the device.</summary>
    public static void Init() =>
        Current.languageType = Saved.LanguageKey.Exists ? (LanguageType)Saved.LanguageKey.Value
            : DeviceIsChinese ? LanguageType.Chinese
            : DeviceSpeaks("ja") ? LanguageType.TrChinese
            : LanguageType.English;

    /// <summary>Looks up every text in the current language. Of two rows with one key, the first holds.</summary>
    public static void ListToDic()
    {
        Current.languageDic.Clear();
        foreach (var row in Current.languageList)
            Current.languageDic.TryAdd(row.Key, GetType(row).Replace(@"\n", "\n"));
        Log.Info("语言表加载成功");
    }

    public static string GetType(LanguageData row) => curLanguageType switch
    {
        LanguageType.Chinese => row.Chinese,
        LanguageType.TrChinese => row.TrChinese,
        _ => row.English,
    };

    static bool DeviceSpeaks(string language) => World.Current.DeviceLanguage.TwoLetterISOLanguageName == language;

    static State SetUp()
    {
        var state = World.Current.Shared<State>();
        try
        {
            state.languageList.AddRange(DataChange.ParseXmlData<LanguageData>("LanguageData", "LanguageDatas", "LanguageData"));
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The language table did not load, so labels show their keys: {exception.Message}");
        }
        Init();
        ListToDic();
        return state;
    }

    sealed class State
    {
        public LanguageType languageType { get; set; }

        public List<LanguageData> languageList { get; } = [];

        public Dictionary<string, string> languageDic { get; } = [];

        public List<Action> translateActions { get; } = [];

        public HashSet<string> MissingKeys { get; } = [];
    }
}
