/*
 * Holds info and error lines in one queue of at most 1000, so many info lines can push an error
 * out.
 */
namespace Fortyard.Engine;

/// <summary>Keeps the most recent lines in memory.</summary>
public sealed class MemoryLog : ILog
{
    const int Capacity = 1000;

    readonly Queue<(string Text, bool IsError)> lines = [];

    /// <summary>
    /// A new copy on each read, oldest first, so later lines do not change it.
    /// </summary>
    public IReadOnlyCollection<string> Lines => [.. lines.Select(line => line.Text)];

    public IReadOnlyCollection<string> Errors => [.. lines.Where(line => line.IsError).Select(line => line.Text)];

    public void Info(string message) => Add(message, isError: false);

    public void Error(string message) => Add(message, isError: true);

    void Add(string message, bool isError)
    {
        if (lines.Count == Capacity)
            lines.Dequeue();
        lines.Enqueue((message, isError));
    }
}
