using System.Text.Json;

namespace Fortyard.Game.PublisherSdk;

/// <summary>A server gift or the answer to an exchange code, such as <c>{"status": 1, "data": ["1_0_100"]}</c>.</summary>
sealed class RewardMessage(JsonElement root)
{
    /// <summary>The log line for a text that is no JSON object.</summary>
    public const string Unreadable = "解析出来的数据 = ";

    public bool HasStatus => root.Text("status") is not null;

    public bool IsRefusal => root.Text("status") == "0";

    public bool HasData => Data is not null;

    JsonElement? Data => root.Member("data", JsonValueKind.Array);

    public static RewardMessage? Parse(string text) => SdkJson.ParseObject(text) is { } root ? new(root) : null;

    /// <summary>All the items, or null when the list is missing or any of its entries is cut short.</summary>
    public List<GRewardItem>? ReadItems()
    {
        if (Data is not { } data)
            return null;

        List<GRewardItem> items = [];
        foreach (var entry in data.EnumerateArray())
        {
            if (entry.Text()?.Split(SdkText.Separator) is not [var typeId, var itemId, var count, ..])
                return null;
            items.Add(GRewardItem.Reward(OrZero(typeId), OrZero(itemId), OrZero(count)));
        }
        return items;
    }

    static int OrZero(string part) => SdkText.Integer(part) ?? 0;
}
