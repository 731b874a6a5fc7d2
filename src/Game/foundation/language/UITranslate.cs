namespace Fortyard.Game;

/// <summary>Keeps a canvas node over an object of the 3D world.</summary>
public sealed class UITranslate(Node target) : Component, ILateUpdate
{
    public void LateUpdate() => Node.Position = Stage.Camera.ToCanvas(target.Position).WithZ();
}
