namespace Fortyard.Game;

/// <summary>
/// The places down the left side of the main screen and then, from <see cref="Pepper"/> on, down the right: in the order in
/// which they unlock, so that a column has no gaps.
/// </summary>
public enum SideEntry
{
    Player,
    CheckIn,
    Wheel,
    Bank,
    Festival,
    Pepper,
    Battle,
    Challenge,
    Invitation,
}
