namespace Fortyard.Game;

/// <summary>Where bought tanks go. A scene's yard provides itself to the world under this type.</summary>
public interface IYard
{
    /// <summary>Whether a slot is free. If none is, the player is told.</summary>
    bool HasRoom();

    /// <summary>Puts a tank on the first free slot, if any, and stores the yard.</summary>
    Node? Place(int level);
}
