/*
 * Builds the main road under one Field node: borders and trigger line first, then the wave
 * generator, then the sweep. The road runs along z from FarEnd to NearEnd and is centred on x = 0,
 * so both walls and the sweep are placed from HalfWidth. Build is the way in and leaves the
 * running of the waves to the components it adds.
 */
namespace Fortyard.Game;

/// <summary>The road of the main scene: its borders, its waves and the sweep that guards the yard.</summary>
public static class FieldLayout
{
    const float HalfWidth = 14;
    const float FarEnd = -100;
    const float NearEnd = 20;

    public static void Build(Stage stage)
    {
        var field = stage.Root.Child("Field");
        AddBorders(field.Child("Borders"));
        AddWaves(field.Child("BrickGenerate"));
        SweepLayout.Build(field, HalfWidth);
    }

    static void AddBorders(Node borders)
    {
        // Half the thickness is added so that a wall's inner face, not its middle, stands at
        // HalfWidth.
        const float WallX = HalfWidth + Borders.Thickness / 2;
        Borders.Floor(borders);
        Borders.Wall(borders, "left", new(WallX, FarEnd), new(WallX, NearEnd));
        Borders.Wall(borders, "right", new(-WallX, FarEnd), new(-WallX, NearEnd));
        Borders.Down(borders, NearEnd);
        Borders.Catcher(borders, z: 3);

        var line = borders.Child("DestroyTriiger", new Vector3(0, Balls.Height, 1));
        // Covers 26 of the 28 units between the walls, and as a trigger it notices bodies without
        // stopping them.
        line.Add(new Collider { Size = new Vector3(2 * HalfWidth - 2, 1, 1), IsTrigger = true });
        line.Add(new DestroyTriiger());
    }

    /// <summary>
    /// Zombies get 15 anchors; row 0, column -2, for example, lies at x = -9.6 - 1.6 = -11.2 and z
    /// = -59 - 1.5 = -60.5.
    /// </summary>
    static void AddWaves(Node node)
    {
        Pool.Register([.. ZombieTemplates.Normal]);
        node.Add(new BrickGenerate
        {
            zombieNames = [.. ZombieTemplates.Normal.Select(template => template.Name)],
            elites = ZombieTemplates.Elite,
            boss = ZombieTemplates.Boss,
            parent = node.Child("Zombies"),
            brickInitPos = node.Child("BrickInitPos", new Vector3(0, 0, -20)),
            zombieInitPos = [.. Anchors().Select(place => node.Child("Anchor", place))],
            waveNumber = (1, 3),
            maxEliteNum = 3,
        });
    }

    /// <summary>Three staggered rows, so that a crowd never marches in files.</summary>
    static IEnumerable<Vector3> Anchors() =>
        from row in Enumerable.Range(0, 3)
        from column in Enumerable.Range(-2, 5)
        select new Vector3(column * 4.8f + (row - 1) * 1.6f, 0, -59 - row * 6 - column * column % 3 * 1.5f);
}
