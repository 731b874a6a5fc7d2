namespace Fortyard.Game;

/// <summary>The yard's slots: what stands on each, what state it is in, and how it is marked. Stores and restores the layout.</summary>
public sealed class Plantform3D : SceneSingle<Plantform3D>
{
    public const int SlotCount = 15;
    public const int FirstFrontSlot = 10;

    /// <summary>How far from its middle a slot attracts a dropped tank: well past its edge, so that a near miss counts.</summary>
    const float SlotReach = 4.8f;

    const float AlarmFadeSeconds = 0.4f;
    const int AutoMergeLessonLevel = 8;

    /// <summary>The apron and all that stands on it; a duel hides it.</summary>
    public required Node Ground { get; init; }

    /// <summary>The anchor of each slot.</summary>
    public required Node[] plantforms { get; init; }

    public required Node[] targetLight { get; init; }

    public required Node[] doubleEffects { get; init; }

    public required Template fullAlarm { get; init; }

    /// <summary>Shows where a dragged tank would land.</summary>
    public required Node DropMark { get; init; }

    /// <summary>The tank or gift crate on each slot.</summary>
    public Node?[] plantforms_go { get; } = new Node?[SlotCount];

    public SlotState[] goState { get; } = new SlotState[SlotCount];

    /// <summary>The tanks on the yard, without gift crates.</summary>
    public IEnumerable<Node> Tanks => Occupants.Select(tank => tank.Node);

    static IEnumerable<int> Slots => Enumerable.Range(0, SlotCount);

    IEnumerable<TankMerge3D> Occupants => Slots.Select(TankAt).OfType<TankMerge3D>();

    /// <summary>Null for an empty slot or a gift crate.</summary>
    public TankMerge3D? TankAt(int slot) => plantforms_go[slot]?.Get<TankMerge3D>();

    /// <summary>0 for an empty slot or a gift crate.</summary>
    public int LevelAt(int slot) => TankAt(slot)?.Level ?? 0;

    /// <summary>The slot nearest to a point, if one is within reach.</summary>
    public int? SlotNear(Vector3 point)
    {
        var (nearest, least) = ((int?)null, SlotReach);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var distance = Vector3.Distance(point, plantforms[slot].Position);
            if (distance < least)
                (nearest, least) = (slot, distance);
        }
        return nearest;
    }

    public void Vacate(int slot)
    {
        (plantforms_go[slot], goState[slot]) = (null, SlotState.Idle);
        CheckDoubleEffects(slot, on: false);
    }

    public void SaveFort()
    {
        foreach (var slot in Slots)
            Saved.Plantform[slot].Value = LevelAt(slot);
    }

    public bool CheckFullFort() => !plantforms_go.Contains(null);

    public List<int> GetEmptyIndex() => [.. Slots.Where(slot => plantforms_go[slot] is null)];

    /// <summary>The fire power of the best level reached.</summary>
    public float GetMaxLevel() => FortTable.Power(Saved.MaxFortLv.Value);

    public Node? GetMinLevelFort() => Occupants.MinBy(tank => tank.Level)?.Node;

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

    public void CheckDoubleEffects(int slot, bool on) => doubleEffects[slot].SetShown(on && ShootShop3D.Instance.speedUp);

    public void SpeedUp()
    {
        foreach (var tank in Occupants)
        {
            tank.shootBall.SpeedUp();
            CheckDoubleEffects(tank.plantformIndex, on: true);
        }
    }

    public void StopSpeedUp()
    {
        foreach (var tank in Occupants)
        {
            tank.shootBall.StopSpeedUp();
            CheckDoubleEffects(tank.plantformIndex, on: false);
        }
    }

    public void GenerateFullAlarm() => fullAlarm.Spawn(Ground).FlashOnce(AlarmFadeSeconds);

    /// <summary>A player who knows auto-merge and is still out of room is shown how to sell.</summary>
    public void CheckTrashGuide()
    {
        if (!Saved.AutoGuide.Value || Saved.TrashGuide.Value || GetMinLevelFort() is not { } weakest)
            return;

        ShootShop3D.Instance.OnShopBackBtn();
        GuideManager.Instance.trashStart = weakest;
        GuideManager.Instance.TrashGuide();
    }

    public void CheckAutoGuide()
    {
        if (Saved.MaxFortLv.Value < AutoMergeLessonLevel || Saved.AutoGuide.Value)
            return;

        ShootShop3D.Instance.OnShopBackBtn();
        Menu.Instance.CloseMenu();
        GuideManager.Instance.AutoGuide();
    }

    protected override void Start()
    {
        RestoreFort();

        // A first lesson that was cut short goes on with the tanks it had bought.
        if (!Saved.MergeGuide.Value && Occupants.GroupBy(tank => tank.Level, tank => tank.Node).MaxBy(Enumerable.Count) is { } twins)
            (GuideManager.Instance.dragStart, GuideManager.Instance.dragEnd) = (twins.First(), twins.ElementAtOrDefault(1));
        FirstLesson.Resume();
    }

    void RestoreFort()
    {
        foreach (var slot in Slots)
            if (Saved.Plantform[slot].Value is > 0 and var level)
                FortGenerate3D.Instance.GenerateFort(slot, FortManager3D.forts[level - 1]);
    }
}
