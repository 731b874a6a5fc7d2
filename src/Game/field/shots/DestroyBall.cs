namespace Fortyard.Game;

/// <summary>Takes away the balls that come flying back toward the tanks.</summary>
public sealed class DestroyBall : Component, ITriggerHandler
{
    const float LeastSpeed = 10;
    const float LongestDelay = 0.2f;

    public void OnTriggerEnter(Collider other)
    {
        if (other is { Node.Layer: Tags.BallLayer, Body.Velocity.Z: > LeastSpeed })
            other.Node.Get<Ball3D>()?.EndWithin(Dice.Play.Range(0, LongestDelay));
    }
}
