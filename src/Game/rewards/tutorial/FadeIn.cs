namespace Fortyard.Game;

/// <summary>Fades its node in whenever it is shown, also while the game is paused.</summary>
public abstract class FadeIn : Component
{
    const float Seconds = 0.5f;

    Tween? fade;

    protected override void OnEnable()
    {
        fade?.Kill();
        Node.Opacity = 0;
        fade = Node.FadeTo(1, Seconds).Eased(Ease.Linear).Unscaled();
    }
}
