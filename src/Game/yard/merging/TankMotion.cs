namespace Fortyard.Game;

/// <summary>How a tank moves in the player's hand. It is all for the eye, and on real time: the rules go by slots.</summary>
public sealed class TankMotion(Node tank)
{
    public const float SettleSeconds = 0.14f;

    const float LiftedScale = 1.18f;
    const float LiftSeconds = 0.16f;
    const float FollowPerFrame = 0.55f;
    const float BeckonSwell = 0.1f;
    const float BeckonFlash = 0.3f;
    const float BeckonSeconds = 0.35f;

    Tween? beckoning;

    public void Lift()
    {
        Halt();
        tank.ScaleTo(LiftedScale, LiftSeconds).Eased(Ease.OutBack).Unscaled();
    }

    public void Follow(Vector3 hand) => tank.Position = Vector3.Lerp(tank.Position, hand, FollowPerFrame);

    public void SettleOn(Node slot)
    {
        Halt();
        if (tank.Parent != slot)
            tank.SetParent(slot, keepWorldPlace: true);
        tank.MoveLocalTo(Vector3.Zero, SettleSeconds).Unscaled();
        tank.ScaleTo(1, 2 * SettleSeconds).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Pulses, to say that it would merge with the tank in hand.</summary>
    public void Beckon() => beckoning ??= Tween.Run(tank, BeckonSeconds, Glow).Eased(Ease.InOutSine).Looped(Loop.Yoyo).Unscaled();

    public void StopBeckoning()
    {
        if (beckoning is null)
            return;

        beckoning.Kill();
        beckoning = null;
        Glow(0);
    }

    /// <summary>Stops every motion, also a fade that would otherwise leave the tank half gone.</summary>
    public void Halt()
    {
        StopBeckoning();
        tank.KillTweens();
        tank.Opacity = 1;
    }

    void Glow(float strength) => tank.Scaled(1 + BeckonSwell * strength).Flash = BeckonFlash * strength;
}
