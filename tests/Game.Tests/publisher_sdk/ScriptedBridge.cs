using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game.Tests;

/// <summary>Plays the Java side: it records every call, and answers as the test has told it to.</summary>
public sealed class ScriptedBridge : IJavaBridge
{
    public const string Watched = "OnSuccess";
    public const string Skipped = "OnSkip";
    public const string Failed = "OnFail";

    const string ShowAd = "ShowWithCallbackName";

    Postman? postman;

    public object CurrentActivity { get; } = new();

    /// <summary>The message that ends each ad a frame after its request. With null it waits for <see cref="EndAd"/>.</summary>
    public string? AdEnding { get; set; } = Watched;

    public List<JavaCall> Calls { get; } = [];

    /// <summary>What Java methods return, by name. Others return their type's default.</summary>
    public Dictionary<string, object> Returns { get; } = [];

    /// <summary>The remote configuration.</summary>
    public Dictionary<string, string> Remote { get; } = [];

    /// <summary>The methods that throw when they are called.</summary>
    public HashSet<string> Broken { get; } = [];

    /// <summary>The methods that fail with something other than a Java failure, as a fault of the bridge itself would.</summary>
    public HashSet<string> Faulty { get; } = [];

    /// <summary>Makes every class missing.</summary>
    public bool LacksSdk { get; init; }

    /// <summary>The positions of the ads asked for so far.</summary>
    public List<int> Ads => [.. CallsTo(ShowAd).Select(call => (int)call.Arguments[0])];

    /// <summary>
    /// Gives the current world a Java side. Each area chooses its implementation on first use, so this takes over the ads of a
    /// game that has shown none yet, and everything else only before the first scene wakes.
    /// </summary>
    public static ScriptedBridge Install(string? adEnding = Watched) =>
        new ScriptedBridge { AdEnding = adEnding }.Into(World.Current);

    public ScriptedBridge Into(World world)
    {
        world.Provide<IJavaBridge>(this);
        return this;
    }

    public IJavaClass OpenClass(string name) =>
        LacksSdk ? throw new JavaException($"no class {name}") : new ScriptedClass(this, name);

    public IEnumerable<JavaCall> CallsTo(string method) => Calls.Where(call => call.Method == method);

    /// <summary>Ends one of the ads asked for, by default the latest.</summary>
    public void EndAd(string message, string text = "1", Index? ad = null) =>
        SdkReceiver.Deliver((string)CallsTo(ShowAd).ElementAt(ad ?? ^1).Arguments[1], message, text);

    /// <summary>Answers the exchange code that was sent last.</summary>
    public void AnswerCode(string text) =>
        SdkReceiver.Deliver((string)CallsTo("getCDKeyWithCallback").Last().Arguments[1], "OnResult", text);

    object? Take(JavaCall call)
    {
        Calls.Add(call);
        if (Broken.Contains(call.Method))
            throw new JavaException($"{call.Method} failed");
        if (Faulty.Contains(call.Method))
            throw new InvalidOperationException($"{call.Method} went wrong");

        switch (call)
        {
            case { Method: ShowAd, Arguments: [int position, string receiver] } when AdEnding is { } ending:
                postman ??= World.Current.Stage.Root.Child(nameof(Postman)).Add(new Postman());
                postman.After(Wait.NextFrame, () => SdkReceiver.Deliver(receiver, ending, position < 0 ? "1" : "0"));
                return null;
            case { Method: "getRemoteStringParam", Arguments: [string key, string fallback] }:
                return Remote.GetValueOrDefault(key, fallback);
            default:
                return Returns.GetValueOrDefault(call.Method);
        }
    }

    sealed class ScriptedClass(ScriptedBridge bridge, string name) : IJavaClass
    {
        public void Call(string method, params object[] arguments) => bridge.Take(new(name, method, arguments));

        public T Call<T>(string method, params object[] arguments) =>
            bridge.Take(new(name, method, arguments)) is { } answer ? (T)answer : default!;
    }

    sealed class Postman : Component
    {
        protected override void Awake() => Node.SurviveSceneLoads();
    }
}
