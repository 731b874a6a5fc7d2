namespace Fortyard.Game;

/// <summary>The main screen's yard, on which every slot fires.</summary>
public sealed class Plantform3D : YardSlots
{
    /// <summary>How far from its middle a slot attracts a dropped tank: well past its edge, so that a near miss counts.</summary>
    const float SlotReach = 4.8f;

    const float AlarmFadeSeconds = 0.4f;
    const int AutoMergeLessonLevel = 8;
    const float EmptyYardPower = 5;

    static readonly Template Clash = Effects.Of(
        nameof(Clash), Effects.Flash(Color.White, 10), Effects.Shockwave(Theme.Gold, 14), Effects.Debris(Theme.Festive, 14, 11));

    public static new Plantform3D Instance => (Plantform3D)YardSlots.Instance;

    public static new Plantform3D? IfPresent => YardSlots.IfPresent as Plantform3D;

    /// <summary>The apron and all that stands on it; a duel hides it.</summary>
    public required Node Ground { get; init; }

    public required Node[] doubleEffects { get; init; }

    public required Template fullAlarm { get; init; }

    /// <summary>The tanks on the yard, without gift crates.</summary>
    public IEnumerable<Node> Tanks => Occupants.Select(tank => tank.Node);

    new IEnumerable<TankMerge3D> Occupants => base.Occupants.Cast<TankMerge3D>();

    public override TankMerge3D? TankAt(int slot) => (TankMerge3D?)base.TankAt(slot);

    public override Node Spawn(int slot, int level) => FortGenerate3D.Instance.GenerateFort(slot, FortManager3D.forts[level - 1]);

    public override void Vacate(int slot)
    {
        base.Vacate(slot);
        CheckDoubleEffects(slot, on: false);
    }

    public override void OnMerged(Node tank)
    {
        if (tank.IsActive)
            PSManager.Instance.Play(Clash, tank.Position + Vector3.UnitY);
        FirstLesson.Finish();

        // This yard has no drag step, so one that was left open on the flat yard would hold back offline earnings for good.
        Saved.DragGuide.Value = true;
    }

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

    public bool CheckFullFort() => !plantforms_go.Contains(null);

    public List<int> GetEmptyIndex() => [.. Slots.Where(slot => plantforms_go[slot] is null)];

    public List<Node> GetEmptySpace() => GetEmptyIndex().ConvertAll(slot => plantforms[slot]);

    /// <summary>The fire power of the best level reached.</summary>
    public float GetMaxLevel() => FortTable.Power(Saved.MaxFortLv.Value);

    /// <summary>The fire power of all tanks on the yard, without bonuses.</summary>
    public float GetTotalLevel() => Occupants.Select(tank => FortTable.Power(tank.Level)).DefaultIfEmpty(EmptyYardPower).Sum();

    public TankMerge3D? GetMinLevelFort() => Occupants.MinBy(tank => tank.Level);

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
        // The step pauses the game, so a tank that is still coming out could never be dragged.
        if (!Saved.AutoGuide.Value || Saved.TrashGuide.Value || GetMinLevelFort() is not { State: SlotState.Idle } weakest)
            return;

        ShootShop3D.Instance.OnShopBackBtn();
        GuideManager.Instance.trashStart = weakest.Node;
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
}
