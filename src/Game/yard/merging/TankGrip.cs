namespace Fortyard.Game;

/// <summary>Lets the pointer carry a tank. A drag that anything interrupts puts the tank back.</summary>
public sealed class TankGrip(YardTank tank) : Component, IPointerHandler
{
    const float CoolDownSeconds = 0.2f;

    bool mouseCD = true;
    bool isPressed;

    public bool InvitesTap => IsHeld || CanBePickedUp;

    /// <summary>The trash step pauses the game, and yet asks for a drag.</summary>
    static bool YardTakesInput => Gates.Allow(GuideStep.BlocksDragging) && (!GamePause.IsPaused || Gates.InStep(GuideStep.Trash));

    bool CanBePickedUp => mouseCD && tank.State == SlotState.Idle && YardTakesInput;

    bool IsHeld => isPressed && tank.State == SlotState.Dragged;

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
        tank.Motion.Follow(tank.HeldAt(can.ReleaseInTrush ? can.Mouth.Position.XY() : Input.Position));
        YardSlots.Instance.MarkDrop(can.ReleaseInTrush ? null : tank.SlotUnderPointer);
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
        YardSlots.Instance.CloseLight();

        if (tank.GetOverGO() is not { } target)
            tank.ResetFort();
        else if (target == TrushCan.Instance.Node)
            tank.DropOnCan();
        else
            tank.DropOn(Array.IndexOf(YardSlots.Instance.plantforms, target));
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
