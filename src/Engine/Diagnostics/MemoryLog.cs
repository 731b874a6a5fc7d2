namespace Fortyard.Engine;

/// <summary>Keeps the most recent lines in memory.</summary>
public sealed class MemoryLog : ILog
{
    const int Capacity = 1000;

    readonly Queue<string> lines = [];

    public IReadOnlyCollection<string> Lines => lines;

    public void Info(string message)
    {
        if (lines.Count == Capacity)
            lines.Dequeue();
        lines.Enqueue(message);
    }

    public void Error(string message) => Info(message);
}
