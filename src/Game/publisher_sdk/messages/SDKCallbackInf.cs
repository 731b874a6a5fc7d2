/*
 * Turns texts posted under method names into calls on the game. Receive picks the handler whose
 * own name equals the message, so renaming a handler changes the message it answers. Parsed
 * results go to callback and are dropped while that is null; package lists and refused codes go to
 * ZUVSDK instead. Gifts and exchange codes meet in Grant, which passes on items.
 */
using System.Text.Json;

namespace Fortyard.Game.PublisherSdk;

/// <summary>The SDK's standing receiver: it reads gifts, mail counts and remote parameters for the game.</summary>
public sealed class SDKCallbackInf : SdkReceiver
{
    public const string ReceiverName = "JavaCallback11";

    public SDKCallback? callback { get; set; }

    public void onMailCountChanged(string text)
    {
        Trace($"onMailCountChanged:{text}");
        if (SdkText.Integer(text) is { } count)
            callback?.OnMailCountChanged(count);
    }

    public void giveUserReward(string text)
    {
        Trace($"giveUserReward:{text}");
        if (text == "")
            return;
        if (RewardMessage.Parse(text) is { } message)
            Grant(text, message);
        else
            Log.Error(RewardMessage.Unreadable);
    }

    public void reduceUserItems(string text)
    {
        Trace($"reduceUserItems:{text}");
        // The first two parts must be whole numbers and later ones are ignored: 5_2 removes two of
        // item 5, while 5 alone or 5_x does nothing.
        if (text.Split(SdkText.Separator).Select(SdkText.Integer).ToList() is [{ } itemId, { } count, ..])
            callback?.OnGotServerData(text, [GRewardItem.Removal(itemId, count)]);
    }

    /// <summary>Only traced. A text that is not a JSON object names no method or parameter.</summary>
    public void commonMethod(string text)
    {
        var message = SdkJson.ParseObject(text);
        Trace($"commonMethod:{message?.Text("method")},{message?.Text("param")}");
    }

    public void onGotPackListData(string text)
    {
        Trace($"onGotPackListData:{text}");
        // The raw text is kept even when it does not parse below, and an empty one leaves the
        // previous text in place. The report at the end is made in every case.
        if (text != "")
            ZUVSDK.serverControlData = text;
        if (SdkJson.ParseObject(text)?.Member("param", JsonValueKind.Object) is { } parameters)
            Store(parameters);
        ZUVSDK.ReportPackageList(text);
    }

    public void onGotCDKey(string text)
    {
        Trace($"onGotCDKey:{SdkText.Withheld(text)}");
        // A status of 0 refuses whether it was sent as a number or as a string, because both are
        // compared as text.
        if (RewardMessage.Parse(text) is { IsRefusal: false } message)
            Grant(text, message);
        else
            ZUVSDK.mInf?.ShowTips("Invalid Code");
    }

    public void jumpPage(string text)
    {
        Trace($"jumpPage : {text}");
        callback?.JumpPage(text);
    }

    public void UseUIMode(string text)
    {
        Trace($"UseUIMode:{text}");
        if (SdkText.Integer(text) is { } mode)
            callback?.UseUIMode(mode);
    }

    protected override void Receive(string message, string text)
    {
        Action<string>? handler = message switch
        {
            nameof(onMailCountChanged) => onMailCountChanged,
            nameof(giveUserReward) => giveUserReward,
            nameof(reduceUserItems) => reduceUserItems,
            nameof(commonMethod) => commonMethod,
            nameof(onGotPackListData) => onGotPackListData,
            nameof(onGotCDKey) => onGotCDKey,
            nameof(jumpPage) => jumpPage,
            nameof(UseUIMode) => UseUIMode,
            _ => null,
        };
        handler?.Invoke(text);
    }

    void Grant(string text, RewardMessage message)
    {
        // All or nothing: ReadItems gives null if one entry has fewer than three parts, and then
        // no item is granted.
        if (message is { HasStatus: true, IsRefusal: false } && message.ReadItems() is { } items)
            callback?.OnGotServerData(text, items);
    }

    static void Store(JsonElement parameters)
    {
        foreach (var parameter in parameters.EnumerateObject())
        {
            // Nulls and nameless entries are skipped; any other value is stored as text, replacing
            // the one under that name, so true becomes True.
            if (parameter.Name == "" || parameter.Value.Text() is not { } value)
                continue;
            ZUVSDK.serverDynamicData[parameter.Name] = value;
            Log.Info($"{parameter.Name}=> {value}");
        }
    }

    static void Trace(string line) => Log.Info($"SDKCallbackInf {line}");
}
