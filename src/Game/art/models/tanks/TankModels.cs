namespace Fortyard.Game;

/// <summary>The model of each tank level, built when it is first asked for.</summary>
public static class TankModels
{
    const float TopScale = 1.3f;

    /// <summary>Small tanks have room in their slot for a longer gun.</summary>
    const float FirstGunStretch = 1.2f;

    static readonly Vector3 PortraitView = new(0.68f, 0.44f, 0.58f);

    static readonly Lazy<TankModel>[] Models =
        [.. TankDesign.All.Select((design, index) => new Lazy<TankModel>(() => Build(design, index + 1)))];

    public static int Count => TankDesign.All.Length;

    /// <summary>The model of a level from 1 to <see cref="Count"/>.</summary>
    public static TankModel Of(int level) => Models[level - 1].Value;

    static TankModel Build(TankDesign design, int level)
    {
        // Growth is quickest over the first levels, where every player gets to see it.
        var growth = MathF.Sqrt((level - 1f) / (Count - 1));
        var scale = float.Lerp(1, TopScale, growth);
        var gunStretch = float.Lerp(FirstGunStretch, 1, growth);
        var rig = new TankRig(Color.Hex(design.Body), Color.Hex(design.Trim), Color.Hex(design.Glow), gunStretch);
        foreach (var fit in design.Parts)
            fit(rig);

        Mesh Grown(Shapes shapes) => new Shapes().Scaled(scale, s => s.Add(shapes.ToMesh())).ToMesh();
        var (hull, turret, barrels) = (Grown(rig.Hull), Grown(rig.Turret), Grown(rig.Barrels));
        var whole = new Mesh([.. hull.Vertices, .. turret.Vertices, .. barrels.Vertices]);
        return new()
        {
            Hull = hull,
            Turret = turret,
            Barrels = barrels,
            Whole = whole,
            Muzzles = [rig.Muzzle * scale],
            Shot = rig.Shot,
            ShotColor = rig.Glow,
            Picture = new($"Tank{level}", () => whole) { ViewFrom = PortraitView },
        };
    }
}
