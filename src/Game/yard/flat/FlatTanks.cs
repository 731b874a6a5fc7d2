namespace Fortyard.Game;

/// <summary>The tanks of the flat yard, seen from above, and how they stand on its two kinds of slot.</summary>
public static class FlatTanks
{
    /// <summary>The size of a parked tank with the room around it, by which the yard measures its shifts.</summary>
    public const float Unit = spaceSize;

    const float spaceSize = 130;
    const float plantformSize = 150;
    const float Length = 114;
    const int LongestBurst = 3;
    const float MuzzleGap = 9;

    /// <summary>From above and a little behind, so that the gun points up the screen.</summary>
    static readonly Vector3 ViewFrom = new(0, 1, -0.3f);

    /// <summary>The template of each level, from level 1.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. Enumerable.Range(1, FortTable.TopLevel).Select(Of)];

    /// <summary>How far a tank stands from the anchor of a slot. The two on the wings lean toward the middle.</summary>
    public static Vector3 PlantformPos(int slot) => slot switch
    {
        < YardSlots.FirstFrontSlot => new Vector3(0, -15, 0),
        13 => new Vector3(0.1f, 0.21f, 0) * Unit,
        14 => new Vector3(-0.1f, 0.21f, 0) * Unit,
        _ => new Vector3(0, 0.21f, 0) * Unit,
    };

    /// <summary>Gives the visible part of a tank the place and size that it has on a slot.</summary>
    public static void Pose(Node mount, int slot, float seconds)
    {
        mount.KillTweens();
        mount.MoveLocalTo(PlantformPos(slot), seconds).Unscaled();
        mount.ScaleTo((Plantform.IsShooting(slot) ? plantformSize : spaceSize) / Unit, seconds).Unscaled();
    }

    static Template Of(int level)
    {
        var picture = new ModelSprite($"FlatTank{level}", () => TankModels.Of(level).Whole) { ViewFrom = ViewFrom };
        var ball = FlatBalls.Of(level);
        return new($"fort{level}", fort => Build(fort, level, picture, ball));
    }

    static void Build(Node fort, int level, Sprite picture, Template ball)
    {
        (fort.Tag, fort.Size) = (Tags.Fort, FlatYardLayout.SlotSize);
        var model = TankModels.Of(level);
        var isDouble = model.Shot == Bullet.Laser;
        var mount = fort.Box("Mount", (0, 0, 120));
        var realTank = mount.Child("RealTank");
        var hull = realTank.Child("Hull");
        hull.Picture(picture, (3, -5, 98, Length), Color.Black.WithAlpha(0.22f));
        hull.Picture(picture, (0, 0, 98, Length));

        var gun = realTank.Add(new ShootBall
        {
            fortLv = level,
            ball = ball,
            shootAtack = FortTable.atkNums[level - 1],
            shootRate = FortTable.rateNums[level - 1],
            shootNumber = Math.Min(level, LongestBurst),
            shootDouble = isDouble,
            generagePos = realTank.Box("generatePos", (isDouble ? -MuzzleGap : 0, Length / 2, 0)),
            generagePos2 = realTank.Box("generatePos2", (MuzzleGap, Length / 2, 0)),
            Hull = hull,
            MuzzleFlash = realTank.Box("Muzzle", (0, Length / 2, 0)).Add(FlatEffects.MuzzleFlash(model.ShotColor)),
        });

        var label = LevelLabelLayout.Label.Spawn(mount.Box("Label", (30, -48, 0)));
        label.GetInChildren<Label>()!.Text = LevelLabel.TextOf(level);
        var tank = new TankMerge(gun, realTank.Add(new RangeAim()), mount.Add(new HitArea())) { Motion = new TankMotion(fort) };
        fort.Add(new TankGrip(fort.Add(tank)));
    }
}
