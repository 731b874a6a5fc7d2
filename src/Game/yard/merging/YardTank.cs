namespace Fortyard.Game;

/// <summary>A tank's life on a yard: it is picked up, and is moved, swapped, merged or sold.</summary>
public abstract class YardTank : Component
{
    public required TankMotion Motion { get; init; }

    /// <summary>The slot that it belongs to.</summary>
    public int plantformIndex { get; set; }

    public abstract int Level { get; }

    /// <summary>The slot that it would be dropped on.</summary>
    public abstract int? SlotUnderPointer { get; }

    public SlotState State
    {
        get => Yard.goState[plantformIndex];
        protected set => Yard.goState[plantformIndex] = value;
    }

    protected abstract MergeStyle ByHand { get; }

    static YardSlots Yard => YardSlots.Instance;

    /// <summary>Where it is while it is held at a point of the canvas.</summary>
    public abstract Vector3 HeldAt(Vector2 pointer);

    /// <summary>Shows it going to pieces.</summary>
    public abstract void Shatter();

    /// <summary>The can or the anchor of the slot that it would be dropped on, if any.</summary>
    public Node? GetOverGO() =>
        TrushCan.Instance.ReleaseInTrush ? TrushCan.Instance.Node : SlotUnderPointer is { } slot ? Yard.plantforms[slot] : null;

    public virtual void PickUp()
    {
        StandDown(SlotState.Dragged);
        Motion.Lift();
        AudioManager.Instance.PlayAudio(Sounds.clickAudio);
        Yard.ShowLight(Level, plantformIndex);
    }

    /// <summary>Stops aiming and firing, and takes its slot out of play.</summary>
    public void StandDown(SlotState state)
    {
        State = state;
        LeavePost();
    }

    public void DropOn(int slot)
    {
        if (Gates.InStep(GuideStep.Trash))
            ResetFort();
        else if (Yard.plantforms_go[slot] is null && !FirstLesson.IsOn)
            MoveTo(slot);
        else if (Yard.TankAt(slot) is not { State: SlotState.Idle } other)
            ResetFort();
        else if (other.Level != Level)
            SwapWith(other);
        else if (Level < FortTable.TopLevel)
            MergeInto(slot);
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
        Yard.CloseLight();
        Occupy(plantformIndex);
    }

    /// <summary>Sends it back from a sale that was called off.</summary>
    public void ResetSelf()
    {
        if (IsAlive)
            ResetFort();
    }

    /// <summary>Takes it off the yard for good.</summary>
    public void ClearSelf()
    {
        Yard.Vacate(plantformIndex);
        Yard.SaveFort();
        Node.Destroy();
    }

    protected abstract void LeavePost();

    /// <summary>Takes up the work of the slot that it has come to rest on.</summary>
    protected abstract void TakePost();

    protected virtual void MoveTo(int slot)
    {
        Yard.Vacate(plantformIndex);
        Occupy(slot);
        Yard.SaveFort();
    }

    protected virtual void MergeInto(int slot) => YardMerge.Merge(slot, plantformIndex, ByHand);

    void SwapWith(YardTank other)
    {
        var slot = other.plantformIndex;
        other.Occupy(plantformIndex);
        Occupy(slot);
        Yard.SaveFort();
    }

    void Occupy(int slot)
    {
        plantformIndex = slot;
        (Yard.plantforms_go[slot], State) = (Node, SlotState.Idle);
        Motion.SettleOn(Yard.plantforms[slot]);
        TakePost();
    }
}
