namespace Fortyard.Game.PublisherSdk;

/// <summary>Hears the messages that the SDK posts to the name of its node. It outlasts scene loads.</summary>
public abstract class SdkReceiver : Component
{
    /// <summary>Far more than any real message holds. A longer one is neither parsed nor logged.</summary>
    public const int MaxTextLength = 64 * 1024;

    const string ReceiverTag = nameof(SdkReceiver);

    /// <summary>Hands a message to every receiver of that name; with none, it is lost. Call it on the main thread.</summary>
    public static void Deliver(string receiverName, string message, string? text)
    {
        text ??= "";
        if (text.Length > MaxTextLength)
        {
            Log.Error($"Ignored an oversized message to {receiverName}.");
            return;
        }

        var world = World.Current;
        var named = world.Stage.Tagged(ReceiverTag).Where(node => node.Name == receiverName);
        foreach (var receiver in named.SelectMany(node => node.Components).OfType<SdkReceiver>().ToList())
            world.Guard(receiver, target => target.Receive(message, text));
    }

    /// <summary>Puts a receiver on a new node of that name.</summary>
    public static T Open<T>(string name, T receiver) where T : SdkReceiver => World.Current.Stage.Root.Child(name).Add(receiver);

    /// <summary>Opens a receiver and makes the Java call that it is to hear from. A failed call leaves nothing behind.</summary>
    internal static void Request(string name, SdkReceiver receiver, Action<string> call)
    {
        Open(name, receiver);
        try
        {
            call(name);
        }
        catch (JavaException)
        {
            receiver.Close();
            throw;
        }
    }

    /// <summary>The prefix and the local time in ticks, moved on where the clock has not, so that no name comes twice.</summary>
    internal static string UniqueName(string prefix)
    {
        var last = World.Current.Shared<LastName>();
        last.Ticks = Math.Max(last.Ticks + 1, Time.DeviceNow.Ticks);
        return prefix + SdkText.Of(last.Ticks);
    }

    protected override void Awake()
    {
        Node.Tag = ReceiverTag;
        Node.SurviveSceneLoads();
    }

    /// <summary>Handles one message. Unknown messages and malformed texts are ignored.</summary>
    protected abstract void Receive(string message, string text);

    /// <summary>Stops listening at once.</summary>
    protected void Close() => Node.Destroy();

    sealed class LastName
    {
        public long Ticks;
    }
}
