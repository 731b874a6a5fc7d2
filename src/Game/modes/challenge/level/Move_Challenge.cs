namespace Fortyard.Game;

/// <summary>Carries bricks toward the failure line, step after step.</summary>
public sealed class Move_Challenge(Node brick) : Component
{
    const float StepSeconds = 0.5f;

    /// <summary>The length of a step.</summary>
    public float speed { get; init; } = 1;

    protected override void OnEnable() =>
        brick.MoveBy(new Vector3(0, 0, speed), StepSeconds).Eased(Ease.Linear).Looped(Loop.Incremental);

    protected override void OnDisable() => brick.KillTweens();
}
