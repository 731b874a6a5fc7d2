/*
 * Platform tags for the SDK layer, of which ZUVControl.mPlat always answers GP.
 */
namespace Fortyard.Game.PublisherSdk;

public enum UPlatType
{
    GP,
    IOS,
    CN,
}
