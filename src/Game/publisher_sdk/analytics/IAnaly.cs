namespace Fortyard.Game.PublisherSdk;

/// <summary>The analytics area: plain three-part events and stream events, sent by default to nowhere.</summary>
public abstract class IAnaly : SdkArea
{
    public virtual void Init() { }

    public virtual void SendLog(string category, string action, string label) { }

    public virtual void SendStreamEvent(string eventName, string param, bool newUserEvent) { }

    public virtual void SendStreamEventJson(string eventName, string json, bool newUserEvent) { }
}
