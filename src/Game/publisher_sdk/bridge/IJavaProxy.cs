namespace Fortyard.Game.PublisherSdk;

/// <summary>An argument that Java sees as an implementation of one of its interfaces, and calls synchronously.</summary>
public interface IJavaProxy
{
    string JavaInterface { get; }

    /// <summary>Answers a call from Java; null for a method that the interface does not have.</summary>
    string? Invoke(string method);
}
