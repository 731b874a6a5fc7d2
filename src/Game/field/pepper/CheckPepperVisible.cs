namespace Fortyard.Game;

/// <summary>Tells <see cref="Pepper"/> whether its plant is on screen; scrolling up the road takes it out of view.</summary>
public sealed class CheckPepperVisible : Component, ILateUpdate
{
    public void LateUpdate() => Pepper.Instance.Visible = Stage.Camera.Sees(Node.Position);
}
