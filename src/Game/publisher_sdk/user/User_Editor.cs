/*
 * Stands in for the platform account with constants, so that callers of User run the same paths
 * without a bridge. Callbacks are invoked before the method returns, so a caller must have its own
 * state ready before it asks. Operations that owe no answer keep the empty bodies of IUser.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>The account of a game that runs without the SDK: fixed answers, given at once, and no code is valid.</summary>
public sealed class User_Editor : IUser
{
    public override string getNickName() => "pc";

    public override string getChannelId() => NoChannel;

    public override string getUid() => "123456789";

    /// <summary>
    /// Goes straight to the callback and past callCDKeyCallback, so the message is blank text and
    /// not null; null items mark the code as fruitless. A null callback is tolerated only here.
    /// </summary>
    public override void getCDKey(string cdkey, CDKeyCallback? callback) => callback?.Invoke("", null);

    public override int getNeverReadMailNum() => 1;

    public override void getMailList(Action<string> callback) => callback("");

    public override string getHelp() => "help_pc";

    public override string getAbout() => "about_pc";

    public override void sendGameRequest(string message, Action<int> callback) => callback(1);

    public override void shareFackbook(Action<bool> callback, string imagePath) => callback(true);

    public override bool isInstallFB() => true;

    public override void uploadRankScore(int score, Action<string> callback) => callback("");

    public override void getRankData(Action<string> callback) => callback("");

    /// <summary>
    /// Echoing the default also makes User.hasRemoteParam report false for each key, since it asks
    /// with a blank one.
    /// </summary>
    public override string getRemoteStringParam(string key, string defaultVal) => defaultVal;

    public override bool getRemoteBooleanParam(string key, bool defaultVal) => defaultVal;

    public override long getRemoteLongParam(string key, long defaultVal) => defaultVal;

    public override double getRemoteDoubleParam(string key, double defaultVal) => defaultVal;

    public override string getCountry() => "CN";
}
