/*
 * Builds the arena as a hidden node: meshes for the eye, borders for the balls, and triggers for
 * the alarm and the failure line. The ground and wall meshes are made once and only shown by
 * Build. Bricks travel toward positive z, from the far end to FailureZ, and the tank stands beyond
 * that line. The field's width follows from the columns of LevelPlan and the pitch of LevelLayout,
 * so floor, walls and bricks stay aligned when either changes.
 */
namespace Fortyard.Game;

/// <summary>The walled island on which every level is played.</summary>
public static class ArenaLayout
{
    /// <summary>
    /// Nine columns of 3.1 give 13.95. The product is a float before it is halved, so the odd count
    /// loses nothing.
    /// </summary>
    public const float HalfWidth = LevelPlan.Columns * LevelLayout.Pitch / 2;
    public const float FailureZ = 13;

    const float FarEnd = -28.5f;
    const float NearEnd = 23;
    const float AlarmDepth = 6;
    const float WallHeight = 2.1f;
    const float WallWidth = 1.2f;

    public static readonly Vector3 TankPlace = new(0, 0, 18.5f);

    static readonly Color Sand = Color.Hex(0xF6E2B2);
    /// <summary>
    /// Keep this below Sand: static fields are set in textual order, and LayGround reads that
    /// colour.
    /// </summary>
    static readonly Mesh Ground = Shapes.Standing(LayGround);
    static readonly Mesh Walls = Shapes.Standing(RaiseWalls);

    /// <summary>It is made hidden.</summary>
    public static Node Build(Node parent)
    {
        // Half a thickness outward, so that a border centred here has its inner face on the edge
        // of the field.
        const float WallX = HalfWidth + Borders.Thickness / 2;
        const float WallZ = FarEnd - Borders.Thickness / 2;

        var arena = parent.HiddenChild("Arena");
        Landscape.Show(arena, [Ground, Walls]);
        SceneryLife.Flag(arena, new(WallX, WallHeight, WallZ));
        SceneryLife.Flag(arena, new(-WallX, WallHeight, WallZ));

        Borders.Floor(arena);
        // Positive x is the left of the screen, as LevelLayout also puts column 0 there.
        Borders.Wall(arena, "left", new(WallX, WallZ), new(WallX, NearEnd));
        Borders.Wall(arena, "right", new(-WallX, WallZ), new(-WallX, NearEnd));
        Borders.Wall(arena, "back", new(-WallX, WallZ), new(WallX, WallZ));
        Borders.Down(arena, TankPlace.Z + 1.5f);

        BricksLayout.DangerZone(arena, FailureZ - AlarmDepth, 2 * HalfWidth, AlarmDepth).Add(new AlarmTrigger_Challenge());
        // The box is 1 deep, so a centre 0.5 past FailureZ puts its front face exactly on the
        // line.
        var line = arena.Child("FailureLine", new Vector3(0, 1, FailureZ + 0.5f));
        line.Add(new Collider { Size = new Vector3(2 * HalfWidth, 2, 1), IsTrigger = true });
        line.Add(new DestroyTriiger_Challenge());
        return arena;
    }

    static void LayGround(Shapes ground)
    {
        const float Pitch = LevelLayout.Pitch;
        const float Margin = 2.4f;

        // The grass sits 0.02 low so that the floor tiles at y = 0 cover it. It reaches 2.4 past
        // the field on each side and at the far end; the extra 2 of depth and the shift of 1
        // together put 4.4 at the near end.
        ground.At(new(0, -0.02f, (FarEnd + NearEnd) / 2 + 1), island =>
            Lake.Island(island, new(2 * (HalfWidth + Margin), NearEnd - FarEnd + 2 * Margin + 2), Lake.Grass));
        ground.Tile(new(0, 0, (FarEnd + FailureZ) / 2), new(2 * HalfWidth, FailureZ - FarEnd), Sand);
        // Rows are counted back from the failure line and stop before one would cross FarEnd: 41.5
        // / 3.1 allows 13 and leaves a plain strip of 1.2.
        for (var row = 0; FailureZ - (row + 1) * Pitch > FarEnd; row++)
        {
            var z = FailureZ - (row + 0.5f) * Pitch;
            // Starting at 0 or 1 by turns makes the chequers, whose centres match the columns of
            // bricks.
            for (var column = row % 2; column < LevelPlan.Columns; column += 2)
                ground.Tile(new((column + 0.5f) * Pitch - HalfWidth, 0.015f, z), new(Pitch), Sand.Darker(0.045f));
        }

        // Whatever overlaps gets its own height, from 0 up to 0.045 for the white dashes, so that
        // the later piece shows on top.
        ground.Tile(new(0, 0, (FailureZ + NearEnd) / 2), new(2 * HalfWidth, NearEnd - FailureZ), Color.Hex(0xAEB9D0))
            .Tile(new(0, 0.03f, FailureZ + 0.4f), new(2 * HalfWidth, 0.8f), Paints.Red)
            .Disc(TankPlace with { Y = 0.015f }, 3.9f, Paints.Gilt, sides: 28)
            .Disc(TankPlace with { Y = 0.03f }, 3.5f, Color.Hex(0xDCE3F0), sides: 28);
        for (var x = 1 - HalfWidth; x < HalfWidth; x += 2.15f)
            ground.Tile(new(x, 0.045f, FailureZ + 0.4f), new(0.8f, 0.3f), Color.White);
    }

    static void RaiseWalls(Shapes walls)
    {
        const int SideStones = 16;
        const float X = HalfWidth + WallWidth / 2;
        // Sixteen stones share the 51.5 between the ends, about 3.2 each, so they always fill the
        // side exactly.
        const float Length = (NearEnd - FarEnd) / SideStones;

        static Color Stone(int index) => index % 2 == 0 ? Paints.Blue : Paints.Cream;

        walls.Mirrored(side =>
        {
            for (var i = 0; i < SideStones; i++)
            {
                var middle = new Vector3(X, WallHeight / 2, FarEnd + (i + 0.5f) * Length);
                side.Block(middle, new(WallWidth, WallHeight, Length), 0.2f, Stone(i));
            }

            side.Block(new(X, 1.3f, FarEnd - WallWidth / 2), new(1.9f, 2.6f, 1.9f), 0.25f, Paints.Gilt)
                .Block(new(X, 1.3f, NearEnd), new(1.9f, 2.6f, 1.9f), 0.25f, Paints.Gilt)
                .At(new(10.8f, 0, 21.6f), new(0, 15, 0), spot => spot.Add(Buildings.Crate))
                .At(new(8.6f, 0, 22), spot => spot.Add(Buildings.Barrel))
                .At(new(12.4f, 0, 25.4f), spot => spot.Add(Nature.Bushes[1]))
                .At(new(8.8f, 0, 24.6f), spot => spot.Add(Nature.Flowers[1]))
                .At(new(5.6f, 0, 25.8f), spot => spot.Add(Nature.Tufts[1]))
                .At(new(2.4f, 0, 24.8f), spot => spot.Add(Nature.Flowers[0]));
        });
        // One stone per column, so the back wall ends in blue at both corners.
        for (var i = 0; i < LevelPlan.Columns; i++)
        {
            var middle = new Vector3((i + 0.5f) * LevelLayout.Pitch - HalfWidth, WallHeight / 2, FarEnd - WallWidth / 2);
            walls.Block(middle, new(LevelLayout.Pitch, WallHeight, WallWidth), 0.2f, Stone(i));
        }
    }
}
