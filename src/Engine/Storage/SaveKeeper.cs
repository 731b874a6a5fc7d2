using System.Threading.Tasks;

namespace Fortyard.Engine;

/// <summary>
/// Loads the stored settings and keeps the save up to date with them. The host calls it between frames only, so what one frame
/// changes is saved whole or not at all; the frame pays for a copy in memory, and another thread waits for the disk.
/// </summary>
public sealed class SaveKeeper
{
    static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    readonly SaveFiles files;
    readonly ILog log;
    readonly TimeProvider clock;

    /// <summary>Belongs to the other thread for as long as a write is under way.</summary>
    readonly SettingsStore snapshot = new();
    Task? writing;
    long? lastAttempt;
    long snapshotRevision;
    bool isFailing;

    public SaveKeeper(IFolder folder, ILog log, TimeProvider clock)
    {
        (this.log, this.clock) = (log, clock);
        files = new SaveFiles(folder, log);
        Settings = files.Load();
        snapshotRevision = Settings.Revision;
    }

    public SettingsStore Settings { get; }

    bool HasUnsaved => isFailing || Settings.PersistRequested || Settings.Revision != snapshotRevision;

    bool IsDue => Settings.PersistRequested
        || lastAttempt is not { } last
        || clock.GetElapsedTime(last) >= (isFailing ? RetryInterval : WriteInterval);

    /// <summary>Starts a write if one is due. Never waits.</summary>
    public void BetweenFrames()
    {
        if (writing is { IsCompleted: false })
            return;
        FinishWrite();
        if (HasUnsaved && IsDue)
            StartWrite();
    }

    /// <summary>Waits until every change is on disk, as before the process ends. False when the folder refuses.</summary>
    public bool Flush()
    {
        FinishWrite();
        if (HasUnsaved)
            StartWrite();
        FinishWrite();
        return !isFailing;
    }

    /// <summary>Waits for any write that is under way, and reports when writing starts or stops failing.</summary>
    public void FinishWrite()
    {
        if (writing is not { } write)
            return;
        writing = null;
        try
        {
            write.GetAwaiter().GetResult();
            if (isFailing)
                log.Info("Saving works again.");
            isFailing = false;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            if (isFailing)
                return;
            isFailing = true;
            log.Error($"The game could not be saved and will keep trying: {failure.Message}");
            Settings.Notices.Enqueue(SaveNotice.SaveFailed);
        }
    }

    void StartWrite()
    {
        Settings.CopyTo(snapshot);
        Settings.PersistRequested = false;
        (snapshotRevision, lastAttempt) = (Settings.Revision, clock.GetTimestamp());
        // A thread of its own, so that the save never queues behind art and sound being prepared on the pool.
        writing = Task.Factory.StartNew(() => files.Write(snapshot), TaskCreationOptions.LongRunning);
    }
}
