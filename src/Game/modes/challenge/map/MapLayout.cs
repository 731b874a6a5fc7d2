/*
 * Places the levels on the map and builds their nodes. The platform comes first, and a Cell for
 * each level is hung on it, so that cells and islands share one local space. CellPosition is the
 * single source of the grid, and the island middles are derived from it too. Cell returns a
 * MapCell whose looks start hidden; its Refresh must run before one of them shows.
 */
namespace Fortyard.Game;

/// <summary>The map: five islands of ten cells each.</summary>
public static class MapLayout
{
    /// <summary>How far the camera travels to bring the last row into view.</summary>
    public const float ScrollRange = 31;

    const int Columns = 5;
    const float Pitch = 5.4f;
    const float IslandGap = 3;
    const float TankScale = 0.66f;
    const float TankYaw = -35;

    /// <summary>
    /// Must stay above Islands: static fields are set in the order of the text, and IslandMiddle
    /// reads this one through CellPosition.
    /// </summary>
    static readonly Vector3 firstCellPos = new(2 * Pitch, 0, -13.5f);
    static readonly Vector3 OnPad = new(0, MapArt.PadHeight, -0.45f);
    static readonly Vector3 NumberPlace = new(0, MapArt.PadHeight, 1.9f);

    /// <summary>
    /// The division drops a remainder, so levels beyond the last full ten would have no island
    /// under them.
    /// </summary>
    static readonly Mesh Islands = MapArt.Islands(
        [.. Enumerable.Range(0, ChallengeProgress.LevelCount / (2 * Columns)).Select(IslandMiddle)]);

    static readonly Template Challengelv = Effects.Of(nameof(Challengelv),
        Effects.Shockwave(Color.White, 10) with { Loop = true, Count = 2, Life = (1.6f, 1.6f), Growth = (0.45f, 1) },
        new ParticleStyle(Glyphs.Spark)
        {
            Loop = true,
            Count = 7,
            Colors = [Theme.Gold, Color.White],
            Life = (0.9f, 1.5f),
            Size = (0.8f, 1.4f),
            Scatter = new(2.3f, 0, 2.3f),
            Drift = new(0, 4, 0),
        });

    public static Node Platform(Node parent)
    {
        var platform = parent.Child("plantform");
        platform.Add(new MeshView(Islands) { IsScenery = true });
        return platform;
    }

    public static Vector3 CellPosition(int lv)
    {
        // Level 13 gives row 2 and column 2, so x = 10.8 - 10.8 = 0 and z = -13.5 + 10.8 + 3 =
        // 0.3. In the z term, row / 2 is a whole-number division, which adds the gap once for
        // every two rows.
        var (row, column) = Math.DivRem(lv - 1, Columns);
        return firstCellPos + new Vector3(-column * Pitch, 0, row * Pitch + row / 2 * IslandGap);
    }

    public static MapCell Cell(Node platform, int lv)
    {
        var cell = platform.Child($"Cell{lv}", CellPosition(lv));
        cell.Add(new Collider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(MapArt.PadSide, 1, MapArt.PadSide) });
        cell.Add(new ChallengeCheat { lv = lv });

        var model = TankModels.Of(lv).Whole;
        var normal = Look(cell, "normal", MapArt.PlayablePad, lv, Lettering.Bold(32).In(Theme.Gold));
        // The scale is 0.825 against the passed tank's 0.66, and the yaw is the opposite one.
        // MapCell spins this node, so it is handed over below.
        var tank = normal.Part("tank", model, OnPad).Scaled(1.25f * TankScale).Turned(0, -TankYaw, 0);
        Challengelv.Spawn(normal).LocalPosition = OnPad;
        Arrow(normal);

        var owner = Look(cell, "owner", MapArt.PassedPad, lv, Lettering.Bold(25));
        owner.Child("tank", OnPad).Scaled(TankScale).Turned(0, TankYaw, 0).Add(new MeshView(model) { IsScenery = true });

        var unlock = Look(cell, "unlock", MapArt.LockedPad, lv, Lettering.Bold(25));

        return new MapCell(lv, cell.Add(new ChallengeLv { lv = lv }))
        {
            normal = normal,
            unlock = unlock,
            owner = owner,
            Tank = tank,
            TankWanted = TankWanted(unlock, lv),
        };
    }

    /// <summary>
    /// Halfway between the island's two rows: island 1 begins with level 11 at z 0.3, so its middle
    /// is at z 3.
    /// </summary>
    static float IslandMiddle(int island) => CellPosition(island * 2 * Columns + 1).Z + Pitch / 2;

    static void Arrow(Node look)
    {
        var arrow = look.Child("Arrow", new Vector3(0, 6, -0.5f));
        arrow.Add(new Billboard(Icons.ArrowDown, new Vector2(2.8f)) { Color = Theme.Gold });
        arrow.MoveLocalTo(new Vector3(0, 7.5f, -0.5f), 0.5f).Eased(Ease.InOutSine).Looped(Loop.Yoyo);
    }

    /// <summary>A sign over the cell that shows the missing tank and its level.</summary>
    static Node TankWanted(Node look, int lv)
    {
        // As a child of the locked look, the sign can be seen only while that look is shown.
        var sign = look.Child("TankWanted", new Vector3(0, 2.6f, -1.7f));
        var size = new Vector2(148, 48);
        sign.Add(new Billboard(Skin.Pill(size), size * Label.WorldScale) { Color = Theme.Red });
        var words = sign.WorldText(Lettering.Bold(26).With(Icons.Tank), Vector3.Zero);
        words.Node.Add(new UIText(words, "")).SetFormat("ChallengeTankLevel", lv.Plain());
        return sign;
    }

    static Node Look(Node cell, string name, Mesh pad, int lv, Lettering lettering)
    {
        var look = cell.HiddenChild(name);
        look.Add(new MeshView(pad) { IsScenery = true });
        look.WorldText(lettering, NumberPlace).Text = lv.Plain();
        return look;
    }
}
