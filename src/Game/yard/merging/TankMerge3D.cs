namespace Fortyard.Game;

/// <summary>A tank's life on the yard: it comes out on a slot, is picked up, and is moved, swapped, merged or sold.</summary>
public sealed class TankMerge3D(TankController tankController) : Component
{
    public required TankMotion Motion { get; init; }

    public ShootBall3D shootBall => tankController.Gun;

    /// <summary>The slot that it belongs to.</summary>
    public int plantformIndex { get; set; }

    public int Level => shootBall.fortLv;

    public SlotState State
    {
        get => platform.goState[plantformIndex];
        private set => platform.goState[plantformIndex] = value;
    }

    static Plantform3D platform => Plantform3D.Instance;

    public void PickUp()
    {
        StandDown(SlotState.Dragged);
        Motion.Lift();
        platform.ShowLight(Level, plantformIndex);
    }

    /// <summary>Stops aiming and firing, and takes its slot out of play.</summary>
    public void StandDown(SlotState state)
    {
        State = state;
        tankController.StopAimNearestBrick();
        shootBall.StopShoot();
        platform.CheckDoubleEffects(plantformIndex, on: false);
    }

    public void DropOn(int slot)
    {
        if (Gates.InStep(GuideStep.Trash))
            ResetFort();
        else if (platform.plantforms_go[slot] is null && !FirstLesson.IsOn)
            MoveTo(slot);
        else if (platform.TankAt(slot) is not { State: SlotState.Idle } other)
            ResetFort();
        else if (other.Level != Level)
            SwapWith(other);
        else if (Level < FortTable.TopLevel)
            YardMerge.Merge(slot, plantformIndex, byHand: true);
        else
            ResetFort();
    }

    /// <summary>Asks whether to sell it. It waits where it was dropped.</summary>
    public void DropOnCan()
    {
        if (FirstLesson.IsOn)
        {
            ResetFort();
            return;
        }

        Saved.TrashGuide.Value = true;
        GuideManager.Instance.StopTrashGuide();
        PopManager.Instance.OfferSale(this);
    }

    /// <summary>Sends it back to its slot and to work.</summary>
    public void ResetFort()
    {
        platform.CloseLight();
        Occupy(plantformIndex);
    }

    /// <summary>Takes it off the yard for good.</summary>
    public void ClearSelf()
    {
        platform.Vacate(plantformIndex);
        platform.SaveFort();
        Node.Destroy();
    }

    protected override void Awake() => shootBall.ani.DoComeOut(() => (State, shootBall.shootSwitch) = (SlotState.Idle, true));

    void MoveTo(int slot)
    {
        platform.Vacate(plantformIndex);
        Occupy(slot);
        platform.SaveFort();
    }

    void SwapWith(TankMerge3D other)
    {
        var slot = other.plantformIndex;
        other.Occupy(plantformIndex);
        Occupy(slot);
        platform.SaveFort();
    }

    void Occupy(int slot)
    {
        plantformIndex = slot;
        (platform.plantforms_go[slot], State) = (Node, SlotState.Idle);
        platform.CheckDoubleEffects(slot, on: true);
        Motion.SettleOn(platform.plantforms[slot]);
        shootBall.shootSwitch = true;
        tankController.ChangeTarget();
    }
}
