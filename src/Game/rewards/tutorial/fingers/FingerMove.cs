namespace Fortyard.Game;

/// <summary>A hint that swipes to the left, again and again, for as long as it is shown.</summary>
public sealed class FingerMove : Component
{
    const float Distance = 200;
    const float PassSeconds = 1;

    public void DoRepeat() => Node.MoveLocalTo(Node.LocalPosition - Vector3.UnitX * Distance, PassSeconds)
        .Eased(Ease.InSine).Looped(Loop.Restart).Unscaled();

    protected override void OnEnable() => DoRepeat();

    protected override void OnDisable() => Node.KillTweens();
}
