namespace Fortyard.Game;

/// <summary>The flat yard. Its ten parking slots take what is bought, and only its five shooting slots fire.</summary>
public sealed class Plantform : YardSlots
{
    public const int maxSpaceNumber = FirstFrontSlot;

    const float EmptyYardPower = 5;

    public static new Plantform Instance => (Plantform)YardSlots.Instance;

    public required IReadOnlyList<Template> forts { get; init; }

    public static bool IsShooting(int slot) => slot >= FirstFrontSlot;

    public bool CheckFullFort() => GetEmptySpace().Count == 0;

    /// <summary>The anchors of the empty parking slots.</summary>
    public List<Node> GetEmptySpace() => [.. EmptySlots().Where(slot => slot < maxSpaceNumber).Select(slot => plantforms[slot])];

    /// <summary>The fire power of all tanks, parked or not.</summary>
    public float GetTotalLevel()
    {
        var total = 0f;
        for (var slot = 0; slot < SlotCount; slot++)
            if (LevelAt(slot) is > 0 and var level)
                total += FortTable.Power(level);
        return total > 0 ? total : EmptyYardPower;
    }

    public override Node Spawn(int slot, int level) => FortGenerate.Instance.GenerateFort(slot, forts[level - 1]);

    public override void OnMerged(Node tank)
    {
        FlatEffects.Play(FlatEffects.Clash, tank.Position);
        if (Saved.MergeGuide.Value)
            return;

        Saved.MergeGuide.Value = true;
        GuideManager.Instance.StopMergeGuide();
        DragLesson.Resume();
    }

    protected override void Start()
    {
        base.Start();
        DragLesson.Resume();
    }

    protected override void RestoreFort()
    {
        base.RestoreFort();

        // Those whose own slot is free go first, or one that had to make way could take it.
        var oldKeys = Saved.PlantformShoot.Select((stored, index) => (Stored: stored, Slot: FirstFrontSlot + index));
        foreach (var (stored, slot) in oldKeys.Where(key => key.Stored.Value > 0).OrderBy(key => LevelAt(key.Slot) > 0))
            MoveIn(stored, slot);
    }

    IEnumerable<int> EmptySlots() => Slots.Where(slot => plantforms_go[slot] is null);

    /// <summary>Puts an old save's tank on its slot, or another shooting slot, or any. With none free it stays stored.</summary>
    void MoveIn(IntSetting stored, int ownSlot)
    {
        if (EmptySlots().OrderBy(slot => (slot != ownSlot, !IsShooting(slot))).ToList() is not [var free, ..])
            return;

        Spawn(free, stored.Value);
        stored.Value = 0;
        SaveFort();
    }
}
