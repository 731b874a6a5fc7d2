namespace Fortyard.Game;

/// <summary>
/// Swallows a press that lands between the tanks, so that a drag which just misses one does not scroll the camera away.
/// </summary>
public sealed class YardFloor : Component, IPointerHandler
{
    public bool InvitesTap => false;
}
