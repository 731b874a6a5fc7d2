/*
 * Passes analytics events to static methods of a Java class, which it finds by name. A call that
 * fails in Java reaches the caller as a JavaException.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>Analytics on Android. Events are dropped until <see cref="Init"/> has bound the Java class.</summary>
public sealed class Analy_GP : IAnaly
{
    IJavaClass? mJava;

    /// <summary>
    /// Throws when the class cannot be opened; mJava then stays null, and ZUVSDK.Init logs the
    /// failure.
    /// </summary>
    public override void Init() => mJava = Java.Bridge.OpenClass("com.games.gp.sdks.analysis.Analystics");

    public override void SendLog(string category, string action, string label) => mJava?.Call("Send", category, action, label);

    public override void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        mJava?.Call("sendStreamEvent", eventName, param, AsNumber(newUserEvent));

    public override void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        mJava?.Call("SendStreamEventJson", eventName, json, AsNumber(newUserEvent));

    static int AsNumber(bool flag) => flag ? 1 : 0;
}
