namespace Fortyard.Game;

/// <summary>Fades a part of the star panel in whenever it is shown.</summary>
public sealed class StarAnima(float delay) : Component
{
    protected override void OnEnable()
    {
        Node.Opacity = 0;
        Node.FadeTo(1, 0.2f).Delayed(delay).Unscaled();
    }
}
