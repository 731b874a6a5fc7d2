namespace Fortyard.Game;

/// <summary>Fades a part of the star panel in whenever it is shown.</summary>
public sealed class StarAnima(float delay) : Component
{
    const float Seconds = 0.2f;

    protected override void OnEnable()
    {
        Node.Opacity = 0;
        Node.FadeTo(1, Seconds).Delayed(delay).Unscaled();
    }
}
