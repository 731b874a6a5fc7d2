namespace Fortyard.Game.PublisherSdk;

/// <summary>What the SDK layer tells the game and asks of it.</summary>
public interface SDKCallback
{
    void OnMailCountChanged(int count);

    void UseUIMode(int modeId);

    /// <summary>A server gift or an item removal has arrived: the raw message and its items.</summary>
    void OnGotServerData(string data, List<GRewardItem>? items);

    string GetUserData();

    void JumpPage(string data);

    int GetMaxScore();

    /// <summary>The highest game level, or the current one.</summary>
    int GetGameLevel(bool isMax);

    void ShowTips(string tip);
}
