using System.Text.Json;

namespace Fortyard.Game.PublisherSdk;

/// <summary>One entry of the publisher's list of other apps.</summary>
public sealed record GameShowData(
    int id, string title, string icon, string description, string downloadUrl, string img, string banner, string packageName,
    bool isHorizontal)
{
    const int HorizontalScreen = 1;

    /// <summary>Reports a click on the entry at a position.</summary>
    public Action<int> clickEvt => position => ZUVSDK.CallPushEvent(this, position);

    /// <summary>Null for an entry without an id, with a malformed number or with a null in it.</summary>
    internal static GameShowData? From(JsonElement entry)
    {
        string? Text(string key) => entry.Text(key, whenMissing: "");

        return entry.ValueKind == JsonValueKind.Object
            && SdkText.Integer(entry.Text("id")) is { } id
            && SdkText.Integer(entry.Text("screen", whenMissing: "0")) is { } screen
            && Text("title") is { } title
            && Text("icon") is { } icon
            && Text("description") is { } description
            && Text("download_link") is { } downloadUrl
            && Text("img") is { } img
            && Text("banner") is { } banner
            && Text("url_scheme") is { } packageName
            ? new(id, title, icon, description, downloadUrl, img, banner, packageName, screen == HorizontalScreen)
            : null;
    }
}
