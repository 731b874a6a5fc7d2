/*
 * Gives the game one object for account features and forwards nearly every call unchanged to the
 * implementation that ZUVControl supplies. Init opens the receiver for SDK callbacks and passes it
 * to that implementation, so it belongs before calls that need a bound platform. Two things are
 * added on the way: updateUserInfo stores its callback on the implementation first, and the text
 * lookup of remote parameters checks for presence before it reads.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>The facade's handle on the user and account area.</summary>
public sealed class User
{
    /// <summary>
    /// Null until Init has run; getInf exposes it as it stands.
    /// </summary>
    SDKCallbackInf? callback;

    /// <summary>
    /// Asked for again on each use and not cached here, so a call goes to whatever getUserImpl
    /// returns at that moment.
    /// </summary>
    static IUser Area => ZUVControl.getUserImpl();

    public void Init()
    {
        // The receiver has to exist before doInit, because User_GP sets its callback there and
        // sends its node's name to Java.
        callback = SdkReceiver.Open(SDKCallbackInf.ReceiverName, new SDKCallbackInf());
        Area.doInit(callback);
    }

    public SDKCallbackInf? getInf() => callback;

    public string getNickName() => Area.getNickName();

    public string getChannelId() => Area.getChannelId();

    public void updateUserInfo(string nickname, string phone, Action<bool, string>? callback)
    {
        // The parameter hides the field of the same name. It is stored before the request goes out
        // so that even an immediate answer finds it. There is one slot per implementation: a
        // second update started before the first is answered replaces the first callback, and a
        // null clears it.
        Area.mUpdateNicknameCallback = callback;
        Area.updateUserInfo(nickname, phone);
    }

    public string getUid() => Area.getUid();

    public void getCDKey(string cdkey) => Area.getCDKey(cdkey);

    public void getCDKey(string cdkey, CDKeyCallback? callback) => Area.getCDKey(cdkey, callback);

    public void getAdPage() => Area.getAdPage();

    public void showMailDialog() => Area.showMailDialog();

    public int getNeverReadMailNum() => Area.getNeverReadMailNum();

    public void getMailList(Action<string> callback) => Area.getMailList(callback);

    public string getHelp() => Area.getHelp();

    public string getAbout() => Area.getAbout();

    public void jumpToFBPage(string url) => Area.jumpToFBPage(url);

    public void sendGameRequest(string message, Action<int> callback) => Area.sendGameRequest(message, callback);

    public void shareFackbook(Action<bool> callback, string imagePath) => Area.shareFackbook(callback, imagePath);

    public void showActivityDialog() => Area.showActivityDialog();

    public void jumpToGP() => Area.jumpToGP();

    public void sendJoinGroupPageShow() => Area.sendJoinGroupPageShow();

    public bool isInstallFB() => Area.isInstallFB();

    public void exitGame() => Area.exitGame();

    public void uploadRankScore(int score, Action<string> callback) => Area.uploadRankScore(score, callback);

    public void getRankData(Action<string> callback) => Area.getRankData(callback);

    /// <summary>
    /// Asks with a blank default and takes a blank answer as absence, so a parameter stored as
    /// blank text also counts as missing.
    /// </summary>
    public bool hasRemoteParam(string key) => Area.getRemoteStringParam(key, "") != "";

    /// <summary>
    /// Looks the key up twice when it is present. The check makes the caller's default win over a
    /// blank stored value, which a single lookup would return as it is. The boolean, long and
    /// double lookups below have no such check and leave the default to the implementation.
    /// </summary>
    public string getRemoteStringParam(string key, string defaultVal) =>
        hasRemoteParam(key) ? Area.getRemoteStringParam(key, defaultVal) : defaultVal;

    public bool getRemoteBooleanParam(string key, bool defaultVal) => Area.getRemoteBooleanParam(key, defaultVal);

    public long getRemoteLongParam(string key, long defaultVal) => Area.getRemoteLongParam(key, defaultVal);

    public double getRemoteDoubleParam(string key, double defaultVal) => Area.getRemoteDoubleParam(key, defaultVal);

    public void sendFBEvent(string eventName) => Area.sendFBEvent(eventName);

    public void sendFBEvent(string eventName, Dictionary<string, string> datas) => Area.sendFBEvent(eventName, datas);

    public void sendFBEvent(string eventName, double value) => Area.sendFBEvent(eventName, value);

    public string getCountry() => Area.getCountry();

    public void showToast(string msg) => Area.showToast(msg);

    public void showTestToast(string message) => Area.showTestToast(message);

    public void showTipsDialog(string msg) => Area.showTipsDialog(msg);
}
