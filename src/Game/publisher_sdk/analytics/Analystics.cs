/*
 * Forwards analytics calls to the implementation that ZUVControl keeps for the current world. The
 * handle holds no state, so ZUVSDK can replace it at start-up without losing anything.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>The facade's handle on the analytics area.</summary>
public sealed class Analystics
{
    static IAnaly Area => ZUVControl.getAnalyImpl();

    public void Init() => Area.Init();

    public void SendLog(string category, string action, string label) => Area.SendLog(category, action, label);

    public void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        Area.SendStreamEvent(eventName, param, newUserEvent);

    public void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        Area.SendStreamEventJson(eventName, json, newUserEvent);
}
