/*
 * Removes stale entries in place, which works because modern .NET lets Remove run during a
 * dictionary's enumeration.
 */
namespace Fortyard.Desktop;

static class DictionaryExtensions
{
    public static void RemoveWhere<TKey, TValue>(this Dictionary<TKey, TValue> entries, Func<TValue, bool> isStale)
        where TKey : notnull
    {
        foreach (var (key, value) in entries)
        {
            if (isStale(value))
                entries.Remove(key);
        }
    }
}
