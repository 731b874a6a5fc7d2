namespace Fortyard.Playtest;

/// <summary>Lets a feature join the tour or the steady player by adding one file, with no list to keep in step.</summary>
static class Implementations
{
    /// <summary>
    /// A new instance of every class of this tool that implements <typeparamref name="T"/>, in the order of their names.
    /// </summary>
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
