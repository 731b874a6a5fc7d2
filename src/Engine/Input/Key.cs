namespace Fortyard.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Backspace,
    Enter,
    D,
    P,
}
