namespace Fortyard.Game;

/// <summary>Swells a button under the pointer, dips it while it is pressed, and greys it while it cannot be used.</summary>
public sealed class ButtonLook(Button button, Node body, Node face) : Component, ILateUpdate
{
    const float HoverScale = 1.04f;
    const float PressScale = 0.93f;
    const float FollowPerFrame = 0.4f;

    static readonly Color PressTint = new(0.88f, 0.88f, 0.88f);

    public Node Face => face;

    public void LateUpdate()
    {
        var isDown = button is { Interactable: true, IsPressed: true, IsHovered: true };
        var target = isDown ? PressScale : button is { Interactable: true, IsHovered: true } ? HoverScale : 1;
        var scale = body.LocalScale.X;
        if (scale != target)
            body.Scaled(MathF.Abs(target - scale) < 0.002f ? target : float.Lerp(scale, target, FollowPerFrame));
        body.Tint = isDown ? PressTint : Color.White;
        body.Greyed = !button.Interactable;
    }
}
