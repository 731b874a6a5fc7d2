namespace Fortyard.Game.PublisherSdk;

/// <summary>What the implementations of all areas have in common.</summary>
public abstract class SdkArea
{
    /// <summary>Logs that an operation does not exist on this platform.</summary>
    public void printNotImpl(string method) => Log.Error($"{method}方法在平台({ZUVControl.mPlat})没有实现");
}
