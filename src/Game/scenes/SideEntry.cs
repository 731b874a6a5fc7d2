namespace Fortyard.Game;

/// <summary>The places down the left side of the main screen and then, from <see cref="Challenge"/> on, down the right.</summary>
public enum SideEntry
{
    Player,
    CheckIn,
    Wheel,
    Bank,
    Festival,
    Challenge,
    Battle,
    Pepper,
    Invitation,
}
