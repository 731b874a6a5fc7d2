namespace Fortyard.Game.PublisherSdk;

/// <summary>
/// The way into a Java runtime. A host that has one provides it to the world before the first scene wakes, and passes the SDK's
/// messages to <see cref="SdkReceiver.Deliver"/> on the main thread. The desktop has none.
/// </summary>
public interface IJavaBridge
{
    /// <summary>The Android activity that shows the game; only ever handed back to Java.</summary>
    object CurrentActivity { get; }

    /// <exception cref="JavaException">There is no such class.</exception>
    IJavaClass OpenClass(string name);
}
