namespace Fortyard.Game;

/// <summary>Lets the pointer carry a tank. A drag that anything interrupts puts the tank back.</summary>
public sealed class TankGrip(TankMerge3D tank) : Component, IPointerHandler
{
    const float CoolDownSeconds = 0.2f;

    /// <summary>The pointer is taken to mean a point this high: between an empty pad and the top of a tank.</summary>
    const float AimHeight = 0.6f;

    bool mouseCD = true;
    bool isPressed;

    public bool InvitesTap => IsHeld || CanBePickedUp;

    /// <summary>The trash step pauses the game, and yet asks for a drag.</summary>
    static bool YardTakesInput => Gates.Allow(GuideStep.BlocksDragging) && (!GamePause.IsPaused || Gates.InStep(GuideStep.Trash));

    bool CanBePickedUp => mouseCD && tank.State == SlotState.Idle && YardTakesInput;

    bool IsHeld => isPressed && tank.State == SlotState.Dragged;

    int? SlotUnderPointer => Plantform3D.Instance.SlotNear(Input.Ray.AtHeight(AimHeight) with { Y = 0 });

    public void OnPress()
    {
        isPressed = CanBePickedUp;
        if (isPressed)
            tank.PickUp();
    }

    public void OnDrag()
    {
        if (!YardTakesInput)
            LetGo();
        if (!IsHeld)
            return;

        // The can is drawn over the scene, so a tank that followed the pointer there would vanish behind it.
        var can = TrushCan.Instance;
        tank.Motion.Follow(can.ReleaseInTrush ? Stage.Camera.RayThrough(can.Mouth.Position.XY()) : Input.Ray);
        Plantform3D.Instance.MarkDrop(can.ReleaseInTrush ? null : SlotUnderPointer);
    }

    public void OnRelease()
    {
        // A release while the button is still down is a press that was cancelled, as by minimising the window.
        if (!IsHeld || !YardTakesInput || Input.IsDown)
        {
            LetGo();
            return;
        }

        (isPressed, mouseCD) = (false, false);
        After(Wait.RealSeconds(CoolDownSeconds), () => mouseCD = true);
        Plantform3D.Instance.CloseLight();

        if (TrushCan.Instance.ReleaseInTrush)
            tank.DropOnCan();
        else if (SlotUnderPointer is { } slot)
            tank.DropOn(slot);
        else
            tank.ResetFort();
    }

    protected override void OnDisable() => LetGo();

    protected override void OnLeave() => LetGo();

    void LetGo()
    {
        var wasHeld = IsHeld;
        isPressed = false;
        if (wasHeld)
            tank.ResetFort();
    }
}
