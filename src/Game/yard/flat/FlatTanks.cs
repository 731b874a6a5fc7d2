/*
 * Makes one template per level, which FortGenerate later builds on a slot's anchor. Each tank is a
 * fort node holding a mount, and the mount holds the gun with its hull and, apart from them, the
 * level label. All is ordered by level, so level 1 is at index 0, as FortGenerate.Place expects.
 */
namespace Fortyard.Game;

/// <summary>The tanks of the flat yard, seen from above.</summary>
public static class FlatTanks
{
    const float Length = 114;
    const int LongestBurst = 3;
    const float MuzzleGap = 9;

    /// <summary>From above and a little behind, so that the gun points up the screen.</summary>
    static readonly Vector3 ViewFrom = new(0, 1, -0.3f);

    /// <summary>The template of each level, from level 1.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. Enumerable.Range(1, FortTable.TopLevel).Select(Of)];

    static Template Of(int level)
    {
        // Picture and ball are made once per level, outside the build callback, so tanks of the
        // same level share them.
        var picture = new ModelSprite($"FlatTank{level}", () => TankModels.Of(level).Whole) { ViewFrom = ViewFrom };
        var ball = FlatBalls.Of(level);
        return new($"fort{level}", fort => Build(fort, level, picture, ball));
    }

    static void Build(Node fort, int level, Sprite picture, Template ball)
    {
        (fort.Tag, fort.Size) = (Tags.Fort, FlatYardLayout.SlotSize);
        var model = TankModels.Of(level);
        // Laser tanks fire from two muzzles, at X -9 and 9; the others have their first muzzle in
        // the middle, at 0.
        var isDouble = model.Shot == Bullet.Laser;
        var mount = fort.Box("Mount", (0, 0, 120));
        var realTank = mount.Child("RealTank");
        var hull = realTank.Child("Hull");
        // The shadow is the same picture in faint black, shifted by (3, -5), and is added first so
        // that the hull covers it.
        hull.Picture(picture, (3, -5, 98, Length), Color.Black.WithAlpha(0.22f));
        hull.Picture(picture, (0, 0, 98, Length));

        // The figures are stored by level - 1: level 1 gets 8 damage every 1.5 seconds. The burst
        // equals the level up to 3, so level 2 fires 2 and level 50 fires 3. The muzzles lie at
        // Length / 2 = 57, the hull's front edge.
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

        // The label hangs on the mount and not on realTank, so turning realTank leaves the number
        // upright.
        var label = LevelLabelLayout.Label.Spawn(mount.Box("Label", (30, -48, 0)));
        label.GetInChildren<Label>()!.Text = LevelLabel.TextOf(level);
        // TankMerge must sit on the fort node itself, because FortGenerate.Plant looks it up
        // there.
        var tank = new TankMerge(gun, realTank.Add(new RangeAim()), mount.Add(new HitArea())) { Motion = new TankMotion(fort) };
        fort.Add(new TankGrip(fort.Add(tank)));
    }
}
