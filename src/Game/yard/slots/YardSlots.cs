namespace Fortyard.Game;

/// <summary>A yard's slots: what stands on each, its state and its marks. Stores and restores the layout.</summary>
public abstract class YardSlots : SceneSingle<YardSlots>
{
    public const int SlotCount = 15;
    public const int FirstFrontSlot = 10;

    /// <summary>The anchor of each slot.</summary>
    public required Node[] plantforms { get; init; }

    public required Node[] targetLight { get; init; }

    /// <summary>Shows where a dragged tank would land.</summary>
    public required Node DropMark { get; init; }

    /// <summary>The tank or gift crate on each slot.</summary>
    public Node?[] plantforms_go { get; } = new Node?[SlotCount];

    public SlotState[] goState { get; } = new SlotState[SlotCount];

    protected static IEnumerable<int> Slots => Enumerable.Range(0, SlotCount);

    protected IEnumerable<YardTank> Occupants => Slots.Select(TankAt).OfType<YardTank>();

    /// <summary>Null for an empty slot or a gift crate.</summary>
    public virtual YardTank? TankAt(int slot) => plantforms_go[slot]?.Get<YardTank>();

    /// <summary>0 for an empty slot or a gift crate.</summary>
    public int LevelAt(int slot) => TankAt(slot)?.Level ?? 0;

    /// <summary>Puts a new tank on a slot, in place of whatever is there.</summary>
    public abstract Node Spawn(int slot, int level);

    /// <summary>Hears of the tank that a merge has just made.</summary>
    public abstract void OnMerged(Node tank);

    public virtual void Vacate(int slot) => (plantforms_go[slot], goState[slot]) = (null, SlotState.Idle);

    public void SaveFort()
    {
        foreach (var slot in Slots)
            Saved.Plantform[slot].Value = LevelAt(slot);
    }

    /// <summary>Makes the twins of the tank on a slot stand out.</summary>
    public void ShowLight(int level, int slot)
    {
        foreach (var twin in Occupants.Where(tank => tank.Level == level && tank.plantformIndex != slot))
        {
            targetLight[twin.plantformIndex].Show();
            twin.Motion.Beckon();
        }
    }

    public void CloseLight()
    {
        MarkDrop(null);
        foreach (var slot in Slots)
        {
            targetLight[slot].Hide();
            TankAt(slot)?.Motion.StopBeckoning();
        }
    }

    public void MarkDrop(int? slot)
    {
        DropMark.SetShown(slot is not null);
        if (slot is { } marked)
            DropMark.Position = plantforms[marked].Position;
    }

    protected override void Start()
    {
        RestoreFort();

        // A first lesson that was cut short goes on with the tanks it had bought.
        if (!Saved.MergeGuide.Value
            && Occupants.GroupBy(tank => tank.Level, tank => tank.Node).MaxBy(Enumerable.Count) is { } twins)
            (GuideManager.Instance.dragStart, GuideManager.Instance.dragEnd) = (twins.First(), twins.ElementAtOrDefault(1));
        FirstLesson.Resume();
    }

    protected virtual void RestoreFort()
    {
        foreach (var slot in Slots)
            if (Saved.Plantform[slot].Value is > 0 and var level)
                Spawn(slot, level);
    }
}
