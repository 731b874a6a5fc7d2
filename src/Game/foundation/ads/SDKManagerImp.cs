using Fortyard.Game.PublisherSdk;

namespace Fortyard.Game;

/// <summary>The game's answers to the SDK: fixed figures, and no use for mail counts, pages or server gifts.</summary>
public sealed class SDKManagerImp : SDKCallback
{
    const int HighestLevel = 50;

    public void OnMailCountChanged(int count) { }

    public void UseUIMode(int modeId) { }

    public void OnGotServerData(string data, List<GRewardItem>? items) { }

    public string GetUserData() => "1";

    public void JumpPage(string data) { }

    public int GetMaxScore() => 1;

    public int GetGameLevel(bool isMax) => isMax ? HighestLevel : 0;

    public void ShowTips(string tip) { }
}
