/*
 * Answers two questions that arrive by method name: Invoke matches the name to a method and
 * returns its text, or null for an unknown name. Both read the game through ZUVSDK.mInf, which may
 * be null.
 */
using System.Text.Json.Nodes;

namespace Fortyard.Game.PublisherSdk;

/// <summary>The proxy through which the SDK asks the game for its figures.</summary>
public sealed class SDKGetterInf : IJavaProxy
{
    public SDKGetterInf() => Trace("Init");

    public string JavaInterface => "com.games.gp.sdks.account.SDKGetterInf";

    public string? Invoke(string method) => method switch
    {
        nameof(getUserData) => getUserData(),
        nameof(GetActivityNeedDataJson) => GetActivityNeedDataJson(),
        _ => null,
    };

    public string getUserData()
    {
        Trace("getUserData");
        return ZUVSDK.mInf?.GetUserData() ?? "";
    }

    public string GetActivityNeedDataJson()
    {
        Trace("GetActivityNeedData");
        // Without a game the default callback supplies the figures, so the JSON has its three keys
        // either way.
        var game = ZUVSDK.mInf ?? new DefaultSDKCallback();
        return new JsonObject
        {
            ["score"] = game.GetMaxScore(),
            ["dropCount"] = game.GetUserData(),
            ["level"] = game.GetGameLevel(isMax: true),
        }.ToJsonString();
    }

    static void Trace(string word) => Log.Info($"SDKGetterInf {word}");
}
