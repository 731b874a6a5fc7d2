namespace Fortyard.Playtest;

/// <summary>Something that must never be true of the game is true.</summary>
sealed class SoakFault(string message) : Exception(message);
