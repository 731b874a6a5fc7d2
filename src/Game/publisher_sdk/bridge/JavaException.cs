namespace Fortyard.Game.PublisherSdk;

/// <summary>A Java class is missing or a call into it has failed.</summary>
public sealed class JavaException(string message) : Exception(message);
