namespace Fortyard.Game;

/// <summary>Fades its node down and up again, over and over, on real time.</summary>
public class Pulse(float lowest, float periodSeconds) : Component
{
    Tween? fade;

    protected override void OnEnable()
    {
        Node.Opacity = 1;
        fade = Node.FadeTo(lowest, periodSeconds / 2).Looped(Loop.Yoyo).Unscaled();
    }

    protected override void OnDisable() => fade?.Kill();
}
