/*
 * Reads one posted number as a yes or no: the text 1 reports true, anything else false, and the
 * node is destroyed before the callback runs.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>Hears, once, whether the player has shared something.</summary>
public sealed class OnShareResult(Action<bool> callback) : SdkReceiver
{
    const int Shared = 1;

    public void OnResult(string text)
    {
        Close();
        callback(SdkText.Integer(text) == Shared);
    }

    protected override void Receive(string message, string text)
    {
        if (message == nameof(OnResult))
            OnResult(text);
    }
}
