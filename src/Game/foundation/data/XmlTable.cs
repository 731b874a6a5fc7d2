/*
 * Turns XML text into a list of records by reflection. Read finds the root and looks up the fields
 * once, Record fills one object per row, and ValueOf converts each attribute, answering null for
 * text that does not fit.
 */
using System.Globalization;
using System.IO;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Fortyard.Game;

/// <summary>
/// Reads one record from each child of the root, filling its public fields from the attributes of the same names. A field
/// whose attribute is missing or cannot be converted keeps its default.
/// </summary>
public static class XmlTable
{
    const char ItemSeparator = ',';

    /// <exception cref="InvalidDataException">The text is malformed or has another root.</exception>
    public static List<T> Read<T>(string xml, string root, string tag) where T : class, new()
    {
        var table = Parse(xml).Element(root) ?? throw new InvalidDataException($"The table has no root {root}.");
        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // A child with another tag still yields a record, with defaults only, so list positions
        // match the children's positions.
        return [.. table.Elements().Select(row => row.Name == tag ? Record<T>(row, fields) : new T())];
    }

    static XDocument Parse(string xml)
    {
        try
        {
            return XDocument.Parse(xml);
        }
        catch (XmlException exception)
        {
            // Rethrown so that callers meet one exception type for malformed text and for a wrong
            // root.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    static T Record<T>(XElement row, FieldInfo[] fields) where T : class, new()
    {
        var record = new T();
        foreach (var field in fields)
        {
            if (row.Attribute(field.Name) is not { } attribute)
                continue;
            // Null means the text did not convert. Only a bool field logs this; other kinds keep
            // their default silently.
            if (ValueOf(attribute.Value, field.FieldType) is { } value)
                field.SetValue(record, value);
            else if (field.FieldType == typeof(bool))
                Log.Info($"Boolean is error:{typeof(T).Name} name :   {field.Name}");
        }
        return record;
    }

    static object? ValueOf(string text, Type kind)
    {
        try
        {
            // A bool takes only "0" or "1", so "true" gives null. One bad item rejects a whole
            // number array: "1,x,3" gives null, not two numbers. Enums are read by number, and a
            // number without a named member is accepted.
            return kind switch
            {
                _ when kind == typeof(bool) => text is "0" or "1" ? text == "1" : null,
                _ when kind == typeof(float[]) => DataChange.StringToFloatArray(text, ItemSeparator),
                _ when kind == typeof(int[]) => DataChange.StringToIntArray(text, ItemSeparator),
                _ when kind == typeof(string[]) => text.Split(ItemSeparator),
                { IsEnum: true } => Enum.ToObject(kind, int.Parse(text, CultureInfo.InvariantCulture)),
                _ => Convert.ChangeType(text, kind, CultureInfo.InvariantCulture),
            };
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }
}
