namespace Fortyard.Game.PublisherSdk;

/// <summary>The build of the publisher's SDK that this layer speaks to.</summary>
public static class ZUVSDK_Version
{
    public const int version = 62;
    public const string channel = "GP";
    public const string desc = "所有平台广告入口， GP的所有功能集合";
    public const int hostVersion = 2;
}
