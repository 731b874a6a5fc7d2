namespace Fortyard.Desktop;

/// <summary>The game cannot start, for a reason that its message explains to the player.</summary>
public sealed class StartException(string message) : Exception(message);
