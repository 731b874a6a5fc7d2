namespace Fortyard.Game;

/// <summary>The damage that a ball carries into a collision.</summary>
public sealed class BallAtk : Component
{
    public float atk { get; set; }
}
