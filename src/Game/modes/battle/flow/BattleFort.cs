namespace Fortyard.Game;

/// <summary>The two line-ups of a duel: copies of the yard's front row, and a row drawn to suit the player's integral.</summary>
public sealed class BattleFort : SceneSingle<BattleFort>
{
    public const int SlotCount = 5;
    public const int NoFort = -1;

    const float FortScale = 0.9f;
    const float WreckBurstScale = 2.5f;
    const int LeastIntegral = 200;
    const int LeastMainLevel = 10;
    const int IntegralPerMainLevel = 50;
    const int IntegralPerEscortLevel = 10;
    const int EscortCount = SlotCount - 1;
    const int MostDraws = 200;

    /// <summary>The rival taps too: steadily, but slower than a player who tries.</summary>
    const float RivalTapSeconds = 0.2f;

    static readonly Color WreckTint = Theme.Slate.Lighter(0.2f);

    public required Node[] plantform { get; init; }

    public required Node[] ioPlantform { get; init; }

    public IEnumerable<ShootBall3D> Guns => GunsOn(plantform);

    public IEnumerable<ShootBall3D> RivalGuns => GunsOn(ioPlantform);

    /// <summary>The levels on the yard's front row; <see cref="NoFort"/> for an empty slot.</summary>
    public static IEnumerable<int> FrontRow() =>
        Enumerable.Range(Plantform3D.FirstFrontSlot, SlotCount)
            .Select(slot => Plantform3D.Instance.TankAt(slot)?.Level ?? NoFort);

    /// <summary>The level of the best tank of the rival that a player with this integral meets.</summary>
    public static int MainLevel(int integral) =>
        Math.Min(LeastMainLevel + (Math.Max(integral, LeastIntegral) - LeastIntegral) / IntegralPerMainLevel, FortTable.TopLevel);

    /// <summary>The levels of the rival's four other tanks, none above its main tank; 0 is an empty slot.</summary>
    public static int[] Escort(int integral)
    {
        var most = MainLevel(integral);
        var total = Math.Min(Math.Max(integral, LeastIntegral) / IntegralPerEscortLevel - LeastMainLevel, EscortCount * most);
        for (var draw = 0; draw < MostDraws; draw++)
            if (GetGroup(total) is var parts && parts.Max() <= most)
                return parts;

        // The total is so near its limit that draws seldom fit: start from the limit and take the excess off at random.
        var levels = Enumerable.Repeat(most, EscortCount).ToArray();
        while (levels.Sum() > total)
            if (Dice.Play.Range(0, EscortCount) is var index && levels[index] > 0)
                levels[index]--;
        return levels;
    }

    /// <summary>Four random parts that sum to the total.</summary>
    public static int[] GetGroup(int total)
    {
        var cuts = EasySort([.. Enumerable.Range(0, EscortCount).Select(_ => Dice.Play.Range(0, total))]);
        return [cuts[0], cuts[1] - cuts[0], cuts[2] - cuts[1], total - cuts[2]];
    }

    public static List<int> EasySort(List<int> list)
    {
        list.Sort();
        return list;
    }

    public void ClearFort()
    {
        foreach (var slot in plantform.Concat(ioPlantform))
            slot.DestroyChildren();
    }

    public Node? GenerateFort(int index, int fortLv) => fortLv == NoFort ? null : Place(plantform[index], fortLv).Node;

    public void GenerateIoFort(int integral)
    {
        var main = BattleBrickGenerate.Instance.main = MainLevel(integral);
        var levels = Escort(integral).ToList();
        levels.Insert(Dice.Play.Range(0, SlotCount), main);
        foreach (var (slot, level) in ioPlantform.Zip(levels).Where(place => place.Second > 0))
        {
            var tank = Place(slot, level);
            (tank.Gun.ownFort, tank.Gun.shootRate, tank.Gun.shootSwitch) = (false, RivalTapSeconds, true);
            tank.IOBattleAim();
        }
    }

    /// <summary>Starts the rival's fire.</summary>
    public void BeginFight()
    {
        foreach (var gun in RivalGuns)
            gun.StartBallLoop();
    }

    /// <summary>Stops the rival's fire, and wrecks the row that lost.</summary>
    public void EndFight(bool win)
    {
        foreach (var gun in RivalGuns)
            gun.StopBallLoop();
        foreach (var gun in win ? RivalGuns : Guns)
        {
            PSManager.Instance.Play(Effects.DestroyPS, gun.Node.Position, WreckBurstScale);
            gun.Node.Tint = WreckTint;
        }
    }

    static IEnumerable<ShootBall3D> GunsOn(Node[] slots) =>
        slots.SelectMany(slot => slot.Children).Where(fort => fort.IsAlive).Select(fort => fort.Get<TankController>()!.Gun);

    static TankController Place(Node slot, int level)
    {
        var fort = FortTemplates.Passive(level).Spawn(slot).Scaled(FortScale);
        fort.Add(new LevelLabel(level) { Offset = ArenaPlan.LabelOffset });
        return fort.Get<TankController>()!;
    }
}
