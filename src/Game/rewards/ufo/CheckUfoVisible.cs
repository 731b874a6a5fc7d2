namespace Fortyard.Game;

/// <summary>Tells the UFO whether its craft is on screen.</summary>
public sealed class CheckUfoVisible : Component, ILateUpdate
{
    public void LateUpdate() => Eventt.Instance.inCamera = Stage.Camera.Sees(Node.Position);

    protected override void OnDisable() => Eventt.IfPresent?.inCamera = false;
}
