namespace Fortyard.Engine;

/// <summary>The save, its backup and the damaged files set aside, changed in an order that is safe to cut off.</summary>
public sealed class SaveFiles(IFolder folder, ILog log)
{
    public const string SaveName = "save.json";
    public const string BackupName = SaveName + ".bak";
    public const string DamagedName = SaveName + ".damaged";

    const string Unfinished = ".tmp";

    /// <summary>Unreadable files still under their own names. Nothing is written until they are out of the way.</summary>
    readonly Queue<string> damaged = [];
    byte[]? lastGood;

    /// <summary>Loads the save, or else its backup, or else nothing; the store's notices say when it was not the save.</summary>
    public SettingsStore Load()
    {
        if (TryLoad(SaveName) is { } saved)
            return saved;
        var backup = TryLoad(BackupName);
        var store = backup ?? new SettingsStore();
        if (backup is not null || damaged.Count > 0)
        {
            log.Error(backup is null ? "There is no readable save, so the game starts afresh." : "The backup was loaded.");
            store.Notices.Enqueue(backup is null ? SaveNotice.SaveLost : SaveNotice.SaveRestored);
            store.Persist();
        }
        return store;
    }

    /// <summary>Makes the snapshot the save, and the save its backup. Throws when the folder refuses.</summary>
    public void Write(SettingsStore snapshot)
    {
        SetDamagedAside();
        var content = SaveJson.Encode(snapshot);
        // All that needs room comes before the first rename, so a full disk leaves both files as they were.
        folder.Write(SaveName + Unfinished, content);
        if (lastGood is not null)
        {
            folder.Write(BackupName + Unfinished, lastGood);
            folder.Move(BackupName + Unfinished, BackupName);
        }
        folder.Move(SaveName + Unfinished, SaveName);
        lastGood = content;
    }

    SettingsStore? TryLoad(string name)
    {
        if (!folder.Has(name))
            return null;
        try
        {
            var content = folder.Read(name);
            if (SaveJson.Decode(content) is { } store)
            {
                lastGood = content;
                return store;
            }
            log.Error($"{name} is damaged.");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            log.Error($"{name} cannot be read: {failure.Message}");
        }
        damaged.Enqueue(name);
        return null;
    }

    void SetDamagedAside()
    {
        while (damaged.TryPeek(out var name))
        {
            if (folder.Has(name))
                folder.Move(name, UnusedDamagedName());
            damaged.Dequeue();
        }
    }

    string UnusedDamagedName()
    {
        var name = DamagedName;
        for (var number = 2; folder.Has(name); number++)
            name = DamagedName + number;
        return name;
    }
}
