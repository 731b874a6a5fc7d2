namespace Fortyard.Game.PublisherSdk;

/// <summary>A player as the platform's game services know them.</summary>
public sealed record PlayGameUserInfo(string displayName, string playerId, string name)
{
    /// <summary>Null for a text that is not a JSON object.</summary>
    public static PlayGameUserInfo? Parse(string text) => SdkJson.ParseObject(text) is { } player
        ? new(player.Text(nameof(displayName)) ?? "", player.Text(nameof(playerId)) ?? "", player.Text(nameof(name)) ?? "")
        : null;
}
