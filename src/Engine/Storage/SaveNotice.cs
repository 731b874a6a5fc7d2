namespace Fortyard.Engine;

/// <summary>Something that happened to the save and that the player should know.</summary>
public enum SaveNotice
{
    /// <summary>The save was unreadable or gone, and its backup was loaded.</summary>
    SaveRestored,

    /// <summary>Neither the save nor a backup could be read, so the game starts afresh.</summary>
    SaveLost,

    /// <summary>Writing has begun to fail. It is tried again until it works.</summary>
    SaveFailed,
}
