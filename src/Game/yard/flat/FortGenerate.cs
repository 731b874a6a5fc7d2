namespace Fortyard.Game;

/// <summary>The one way in which a tank gets onto the flat yard.</summary>
public sealed class FortGenerate : SceneSingle<FortGenerate>, IYard
{
    /// <summary>The size of a tank on a parking slot, with the room around it.</summary>
    public const float spaceSize = 130;

    /// <summary>The same on a shooting slot.</summary>
    public const float plantformSize = 150;

    const float GrowSeconds = 0.25f;
    const float Overgrown = 1.3f;
    const float SettleSeconds = 0.1f;

    static Plantform Yard => Plantform.Instance;

    /// <summary>Puts a tank on a slot in place of whatever is there. The slot is busy until the tank has grown.</summary>
    public Node GenerateFort(int index, Template template)
    {
        var tank = Plant(index, template);
        tank.Node.ScaleTo(Overgrown, GrowSeconds);
        tank.Node.ScaleTo(1, SettleSeconds).Delayed(GrowSeconds).OnComplete(tank.Arrive);
        return tank.Node;
    }

    /// <summary>Puts a tank on the first empty parking slot, if there is one.</summary>
    public Node? GenerateFort(Template template)
    {
        if (Yard.GetEmptySpace() is not [var first, ..])
            return null;

        var tank = Plant(Array.IndexOf(Yard.plantforms, first), template);
        tank.Node.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).OnComplete(tank.Arrive);
        FlatEffects.Play(FlatEffects.Arrival, tank.Node.Position);
        return tank.Node;
    }

    public bool HasRoom()
    {
        if (!Yard.CheckFullFort())
            return true;

        TipPop.Instance.ShowFull();
        return false;
    }

    public Node? Place(int level)
    {
        var tank = GenerateFort(Yard.forts[level - 1]);
        Yard.SaveFort();
        return tank;
    }

    protected override void Awake() => World.Provide<IYard>(this);

    protected override void OnDestroy() => World.Provide<IYard>(null);

    static TankMerge Plant(int slot, Template template)
    {
        var fort = template.Build(Yard.plantforms[slot]).Scaled(0);
        var tank = fort.Get<TankMerge>()!;
        tank.plantformIndex = slot;
        (Yard.plantforms_go[slot], Yard.goState[slot]) = (fort, SlotState.Busy);
        fort.Show();
        return tank;
    }
}
