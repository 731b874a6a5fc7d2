namespace Fortyard.Game;

/// <summary>The meadow around the flat yard. It reaches far enough for the widest and the tallest window.</summary>
public static class MeadowLayout
{
    const int Seed = 7;
    const float HalfWidth = 640;
    const float Height = 1900;
    const float WoodPitch = 92;

    static readonly Color Grass = Color.Hex(0x7CC754);
    static readonly Color[] Patches = [Color.Hex(0x70BE50), Color.Hex(0x8AD05A)];

    /// <summary>The yard, the range and the controls, which no tree may stand on.</summary>
    static readonly Rect Clearing = new(new(-362, 0), new(362, 1262));

    static readonly Sprite[] Trees = Portraits([.. Nature.Pines, .. Nature.Pines, .. Nature.Trees]);
    static readonly Sprite[] Shrubs = Portraits([.. Nature.Bushes, .. Nature.Bushes, .. Nature.Rocks]);

    public static void Build(Node ground)
    {
        ground.World.Stage.Camera.Background = Grass;
        var (meadow, dice) = (ground.Child("Meadow"), new Dice(Seed));
        Vector2 Anywhere() => new(dice.Range(-HalfWidth, HalfWidth), dice.Range(0, Height));

        for (var patch = 0; patch < 70; patch++)
            meadow.Picture(Glyphs.Disc, new Area(Anywhere(), new(200, 110)), dice.Pick(Patches));
        for (var plant = 0; plant < 330; plant++)
            meadow.Picture(plant % 3 == 0 ? FlatArt.Daisies : FlatArt.Tuft, new Area(Anywhere(), new(36)));

        // From the back to the front, so that the nearer tree covers the farther.
        for (var y = Height; y > 0; y -= WoodPitch)
            for (var x = -HalfWidth; x <= HalfWidth; x += WoodPitch)
                if (new Vector2(x + dice.Range(-26f, 26), y + dice.Range(-26f, 26)) is var foot && !Clearing.Contains(foot))
                    Plant(meadow, foot, dice);
    }

    static void Plant(Node meadow, Vector2 foot, Dice dice)
    {
        var (picture, size) = dice.Range(0, 3) > 0 ? (dice.Pick(Trees), 128) : (dice.Pick(Shrubs), 60);
        var plant = meadow.Child("Plant", foot.WithZ());
        plant.Picture(Glyphs.Disc, (6, 0, size * 0.8f, size * 0.3f), Theme.Ink.WithAlpha(0.16f));
        plant.Picture(picture, (0, size * 0.34f, size));
    }

    static Sprite[] Portraits(Mesh[] meshes) =>
        [.. meshes.Select(mesh => new ModelSprite("Plant", () => mesh) { ViewFrom = new(0.2f, 0.6f, 1) })];
}
