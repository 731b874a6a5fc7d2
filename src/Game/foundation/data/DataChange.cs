using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Fortyard.Game;

/// <summary>Data that is not code: XML tables, separated texts, and records kept as JSON in the stored settings.</summary>
public static class DataChange
{
    const string TableFolder = "DataConfig/";
    const string RecordPrefix = "DATAS_";
    const char RecordSeparator = '\n';
    const char PairSeparator = '_';

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>Loads one of the game's tables, as <see cref="XmlTable"/> reads it.</summary>
    /// <exception cref="InvalidDataException">The table is missing, malformed or has another root.</exception>
    public static List<T> ParseXmlData<T>(string name, string root, string tag) where T : class, new() =>
        XmlTable.Read<T>(Resources.Load(TableFolder + name) ?? throw new InvalidDataException($"No table {name}."), root, tag);

    public static T[] CovertData<T>(string str, char c) where T : IParsable<T> =>
        Array.ConvertAll(str.Split(c), piece => T.Parse(piece, CultureInfo.InvariantCulture));

    public static List<T> CovertListData<T>(string str, char c) where T : IParsable<T> => [.. CovertData<T>(str, c)];

    public static float[] StringToFloatArray(string str, char c) => CovertData<float>(str, c);

    public static int[] StringToIntArray(string str, char c) => CovertData<int>(str, c);

    public static List<float> StringToFloatList(string str, char c) => CovertListData<float>(str, c);

    public static List<int> StringToIntList(string str, char c) => CovertListData<int>(str, c);

    public static List<T> ParseJson<T>(string name) =>
        [.. Records(name).Value.Split(RecordSeparator, StringSplitOptions.RemoveEmptyEntries).Select(FromJson<T>)];

    /// <summary>Leaves <paramref name="t"/> as it is when nothing is stored under the name.</summary>
    public static void ParseJson<T>(string name, ref T t)
    {
        if (Records(name).Value is { Length: > 0 } json)
            t = FromJson<T>(json);
    }

    public static void SaveToJson<T>(string name, List<T> list) =>
        Records(name).Value = string.Join(RecordSeparator, list.Select(ToJson));

    public static void SaveToJson<T>(string name, T t) => Records(name).Value = ToJson(t);

    /// <summary>A deep copy of a record's public fields and properties.</summary>
    public static T Clone<T>(T obj) => FromJson<T>(ToJson(obj));

    public static string DataIntToString(int id, int count) =>
        string.Create(CultureInfo.InvariantCulture, $"{id}{PairSeparator}{count}");

    public static string[] DataArrIntToString(int[] id, int[] count) =>
        [.. id.Select((item, index) => DataIntToString(item, count[index]))];

    public static void DataStringToInt(string[] texts, out int[] ids, out int[] counts)
    {
        var pairs = Array.ConvertAll(texts, text => StringToIntArray(text, PairSeparator));
        ids = Array.ConvertAll(pairs, pair => pair[0]);
        counts = Array.ConvertAll(pairs, pair => pair[1]);
    }

    static TextSetting Records(string name) => new(RecordPrefix + name);

    static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Json);

    static T FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Json)!;
}
