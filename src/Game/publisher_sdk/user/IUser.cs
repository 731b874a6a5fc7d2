/*
 * Defines the account contract that User forwards to and that User_Editor and User_GP fulfil. An
 * operation with an empty virtual body may be left out by an implementation, while an abstract one
 * must return or deliver something and so has to be written. The two non-virtual methods at the
 * end turn raw answer texts into callback calls, so the reading of an answer stays the same for
 * any implementation that uses them. A pending profile update is the only state held here.
 */
using System.Text.Json;

namespace Fortyard.Game.PublisherSdk;

/// <summary>The user and account area. Whatever owes no answer does nothing unless an implementation says otherwise.</summary>
public abstract class IUser : SdkArea
{
    /// <summary>
    /// The channel id for when no real channel is known: User_Editor always gives it, and User_GP
    /// gives it while no Java class is bound or the Java call brings null.
    /// </summary>
    protected const string NoChannel = "9999999";

    /// <summary>
    /// The status by which a profile update's answer reports success; any other number, or none,
    /// counts as failure.
    /// </summary>
    const int Updated = 1;

    /// <summary>Takes the success and the raw answer of the pending profile update.</summary>
    public Action<bool, string>? mUpdateNicknameCallback { get; set; }

    public virtual void doInit(SDKCallbackInf inf) { }

    public abstract string getNickName();

    public abstract string getChannelId();

    public virtual void updateUserInfo(string nickname, string phone) { }

    public abstract string getUid();

    public virtual void getCDKey(string cdkey) { }

    public abstract void getCDKey(string cdkey, CDKeyCallback? callback);

    public virtual void getAdPage() { }

    public virtual void showMailDialog() { }

    public abstract int getNeverReadMailNum();

    public abstract void getMailList(Action<string> callback);

    public abstract string getHelp();

    public abstract string getAbout();

    public virtual void jumpToFBPage(string url) { }

    public abstract void sendGameRequest(string message, Action<int> callback);

    public abstract void shareFackbook(Action<bool> callback, string imagePath);

    public virtual void showActivityDialog() { }

    public virtual void jumpToGP() { }

    public virtual void sendJoinGroupPageShow() { }

    public abstract bool isInstallFB();

    public virtual void exitGame() { }

    public abstract void uploadRankScore(int score, Action<string> callback);

    public abstract void getRankData(Action<string> callback);

    public abstract string getRemoteStringParam(string key, string defaultVal);

    public abstract bool getRemoteBooleanParam(string key, bool defaultVal);

    public abstract long getRemoteLongParam(string key, long defaultVal);

    public abstract double getRemoteDoubleParam(string key, double defaultVal);

    public virtual void sendFBEvent(string eventName) { }

    public virtual void sendFBEvent(string eventName, Dictionary<string, string> datas) { }

    public virtual void sendFBEvent(string eventName, double value) { }

    public abstract string getCountry();

    public virtual void showToast(string msg) { }

    public virtual void showTestToast(string message) { }

    public virtual void showTipsDialog(string msg) { }

    /// <summary>
    /// Settles the update through the callback stored beforehand, and passes the raw text along in
    /// each case. A blank answer counts as success, unparsable text as failure, and an object is
    /// judged by its status: 1 gives true, 0 or a missing status gives false. JSON of another kind,
    /// such as an array, invokes nothing.
    /// </summary>
    public void updateUserInfoResultCallback(string data)
    {
        if (data == "")
            mUpdateNicknameCallback?.Invoke(true, data);
        else if (SdkJson.Parse(data) is not { } answer)
            mUpdateNicknameCallback?.Invoke(false, data);
        else if (answer.ValueKind == JsonValueKind.Object)
            mUpdateNicknameCallback?.Invoke(SdkText.Integer(answer.Text("status")) == Updated, data);
    }

    /// <summary>Reads the items of an exchange code. An answer without a status or with a broken entry is ignored.</summary>
    public void callCDKeyCallback(string data, CDKeyCallback? callback)
    {
        // Without a listener nothing is parsed, so nothing is logged either.
        if (callback is null)
            return;

        // The order matters: a refusal is settled before HasData is looked at, so a refusal that
        // also carries data never has its items read.
        switch (RewardMessage.Parse(data))
        {
            case null:
                callback(null, null);
                if (data != "")
                    Log.Error(RewardMessage.Unreadable);
                break;
            case { IsRefusal: true }:
                Log.Info("getCDKeyWithCallback>>> status==0 ");
                callback(null, null);
                break;
            case { HasStatus: true, HasData: false }:
                callback(null, null);
                break;
            // ReadItems runs in the guard, so its null makes the whole case fail and the switch
            // ends without calling back. This is the one case that hands on the raw text.
            case { HasStatus: true } message when message.ReadItems() is { } items:
                callback(data, items);
                break;
        }
    }
}
