namespace Fortyard.Game.PublisherSdk;

/// <summary>Stands in when the game starts the layer without a callback: it logs what it is told.</summary>
public sealed class DefaultSDKCallback : SDKCallback
{
    public void OnMailCountChanged(int count) => Log.Info($"OnMailCountChanged:{SdkText.Of(count)}");

    public void UseUIMode(int modeId) => Log.Info($"UseUIMode:{SdkText.Of(modeId)}");

    public void OnGotServerData(string data, List<GRewardItem>? items) => Log.Info($"OnGotServerData:{data}");

    public string GetUserData() => "";

    public void JumpPage(string data) => Log.Info($"JumpPage:{data}");

    public int GetMaxScore() => 1;

    public int GetGameLevel(bool isMax) => 1;

    public void ShowTips(string tip) => Log.Info($"ShowTips:{tip}");
}
