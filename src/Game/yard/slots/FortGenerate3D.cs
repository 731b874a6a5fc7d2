namespace Fortyard.Game;

/// <summary>The one way in which a tank gets onto a slot.</summary>
public sealed class FortGenerate3D : SceneSingle<FortGenerate3D>, IYard
{
    static Plantform3D plantform3D => Plantform3D.Instance;

    /// <summary>Puts a tank on a slot in place of whatever is there. The slot is busy until the tank has come out.</summary>
    public Node GenerateFort(int slot, Template template)
    {
        var fort = template.Build(plantform3D.plantforms[slot]);
        var tank = fort.Get<TankMerge3D>()!;
        tank.plantformIndex = slot;
        (plantform3D.plantforms_go[slot], plantform3D.goState[slot]) = (fort, SlotState.Busy);
        plantform3D.CheckDoubleEffects(slot, on: true);
        fort.Show();

        MergeEffect(fort);
        AchievementSystem.OnFortGenerate(tank.Level, 1);
        return fort;
    }

    /// <summary>Puts a tank on the first empty slot, if there is one.</summary>
    public Node? GenerateFort(Template template) =>
        plantform3D.GetEmptyIndex() is [var first, ..] ? GenerateFort(first, template) : null;

    /// <summary>Sends back every tank that has been picked up.</summary>
    public void ResetDragFort()
    {
        for (var slot = 0; slot < Plantform3D.SlotCount; slot++)
            if (plantform3D.goState[slot] == SlotState.Dragged)
                plantform3D.TankAt(slot)!.ResetFort();
    }

    public bool HasRoom()
    {
        if (!plantform3D.CheckFullFort())
            return true;

        TipPop.Instance.ShowFull();
        plantform3D.GenerateFullAlarm();
        plantform3D.CheckTrashGuide();
        plantform3D.CheckAutoGuide();
        return false;
    }

    public Node? Place(int level)
    {
        var tank = GenerateFort(FortManager3D.forts[level - 1]);
        plantform3D.SaveFort();
        return tank;
    }

    protected override void Awake() => World.Provide<IYard>(this);

    protected override void OnDestroy() => World.Provide<IYard>(null);

    static void MergeEffect(Node fort)
    {
        if (fort.IsActive)
            PSManager.Instance.Play(Effects.LevelUp, fort.Position + Vector3.UnitY / 4);
    }
}
