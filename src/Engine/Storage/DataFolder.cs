using System.IO;

namespace Fortyard.Engine;

/// <summary>A folder on disk that one process at a time may change. The system lifts the lock when the process dies.</summary>
public sealed class DataFolder : IFolder, IDisposable
{
    const string LockName = "save.lock";

    readonly string path;
    FileStream? heldLock;

    /// <exception cref="FolderInUseException">Another game holds the folder.</exception>
    public DataFolder(string path)
    {
        this.path = path;
        try
        {
            Claim();
        }
        catch (Exception failure) when (failure.IsFileFailure() && failure is not FolderInUseException)
        {
            // A read-only or full folder can still be played from. Each write claims it anew, and reports the failure.
        }
    }

    public bool Has(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        Claim();
        using var file = File.Create(PathOf(name));
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        Claim();
        File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public void Dispose() => heldLock?.Dispose();

    string PathOf(string name) => Path.Combine(path, name);

    void Claim()
    {
        Directory.CreateDirectory(path);
        try
        {
            // Opened for reading, so that an existing lock file works in a read-only folder too.
            heldLock ??= new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(PathOf(LockName)))
        {
            throw new FolderInUseException(path, failure);
        }
    }
}
