using System.Globalization;
using System.IO;
using System.Text;
using System.Threading;

namespace Fortyard.Engine;

/// <summary>Writes game.log, from any thread, and never throws. A full log replaces game.log.old.</summary>
public sealed class FileLog(string folder, TimeProvider clock) : ILog
{
    public const string FileName = "game.log";
    public const int MostBytes = 256 * 1024;

    const int LongestMessage = 8000;

    readonly string path = Path.Combine(folder, FileName);
    readonly Lock gate = new();

    public void Info(string message) => Append("info ", message);

    public void Error(string message) => Append("ERROR", message);

    void Append(string level, string message)
    {
        var text = message.AsSpan(0, Math.Min(message.Length, LongestMessage));
        var line = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {text}\n"));
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MostBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllBytes(path, line);
            }
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            // There is nowhere left to report this, and a lost line must not cost the game.
        }
    }
}
