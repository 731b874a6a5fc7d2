namespace Fortyard.Game.PublisherSdk;

/// <summary>Hears one text. It has a node to itself, so its end leaves other receivers of the same name listening.</summary>
public sealed class OnStringResult(Action<string> callback) : SdkReceiver
{
    public bool autoDestroy { get; init; } = true;

    public void OnResult(string text)
    {
        if (autoDestroy)
            Close();
        callback(text);
    }

    protected override void Receive(string message, string text)
    {
        if (message == nameof(OnResult))
            OnResult(text);
    }
}
