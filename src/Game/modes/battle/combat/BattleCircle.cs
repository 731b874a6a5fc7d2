/*
 * Makes a ring that, each time it is enabled, starts opaque and small, grows and fades at once,
 * and goes back to its pool when the fade ends.
 */
namespace Fortyard.Game;

/// <summary>The pooled ring that answers a tap.</summary>
public sealed class BattleCircle : Component
{
    const float FirstScale = 0.6f;
    const float LastScale = 1.2f;
    const float GrowSeconds = 0.4f;
    const float LifeSeconds = 0.5f;

    protected override void OnEnable()
    {
        Node.Opacity = 1;
        Node.Scaled(FirstScale).ScaleTo(LastScale, GrowSeconds);
        Node.FadeTo(0, LifeSeconds);
        Pool.ReturnAfter(Node, LifeSeconds);
    }
}
