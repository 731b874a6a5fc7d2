namespace Fortyard.Game;

/// <summary>The concrete apron with its fifteen pads, and the sandbags that face the road.</summary>
static class YardGround
{
    const int Columns = 5;
    const int Rows = 3;
    const int FrontRow = 2;
    const float SandbagLine = 0.3f;

    static readonly Vector2 Pitch = new(5.4f, 5.6f);
    static readonly Vector3 Middle = new(0, 0, 10);

    public static Mesh Apron() => Shapes.Standing(s =>
    {
        Plate(s, Middle + new Vector3(0, 0, 0.25f), new(29.2f, 19), 1.3f, 9, Color.Hex(0x66748F));
        Plate(s, Middle, new(29.2f, 18.7f), 1.3f, 10, Color.Hex(0xD5DCE6));
        Plate(s, Middle, new(28.2f, 17.7f), 0.9f, 11, Color.Hex(0x8E9DB5));
        for (var slot = 0; slot < Rows * Columns; slot++)
            Pad(s, PadCentre(slot), slot / Columns == FrontRow);
    });

    /// <summary>Pads count from the back row, and from the left of the screen.</summary>
    public static Vector3 PadCentre(int slot) =>
        Middle + new Vector3((Columns / 2 - slot % Columns) * Pitch.X, 0, (Rows / 2 - slot / Columns) * Pitch.Y);

    public static Mesh Sandbags() => Shapes.Standing(s =>
    {
        var dice = new Dice(3);
        void Bag(float x, float y, float z, float yaw = 0) => s.At(new(x, y, z), new(0, yaw + dice.Range(-6f, 6), 0), bag => bag
            .BevelBox(Vector3.Zero, new(1.9f, 0.66f, 1.15f), 0.25f, Color.Hex(0xD2B077).Darker(dice.Range(0, 0.12f))));

        for (var i = -7; i <= 7; i++)
            Bag(i * 1.9f, 0.28f, SandbagLine);
        for (var i = -7; i < 7; i++)
            Bag((i + 0.5f) * 1.9f, 0.8f, SandbagLine - 0.1f);
        Bag(14.8f, 0.28f, SandbagLine + 0.8f, -55);
        Bag(-14.8f, 0.28f, SandbagLine + 0.8f, 55);
    });

    /// <summary>The pad is flat, so that shadows fall on it; a dark lip and a light rim make it look raised.</summary>
    static void Pad(Shapes s, Vector3 centre, bool fires)
    {
        var paint = Color.Hex(fires ? 0xF7E2B0 : 0xCBD6E4);
        var mark = Color.Hex(fires ? 0xEDC67E : 0xB9C6D8);
        Plate(s, centre + new Vector3(0, 0, 0.2f), new(4.9f, 4.95f), 0.75f, 12, Color.Hex(fires ? 0xB8935C : 0x6F7E99));
        Plate(s, centre, new(4.9f, 4.9f), 0.75f, 13, paint.Lighter(0.45f));
        Plate(s, centre, new(4.45f, 4.45f), 0.55f, 14, paint);

        var top = centre with { Y = Terrain.Layer(15) };
        if (fires)
        {
            Vector2[] chevron =
                [new(0, -0.7f), new(1.1f, 0.15f), new(1.1f, 0.75f), new(0, -0.1f), new(-1.1f, 0.75f), new(-1.1f, 0.15f)];
            s.Polygon(top - Vector3.UnitZ * 0.55f, chevron, mark).Polygon(top + Vector3.UnitZ * 0.55f, chevron, mark);
        }
        else
        {
            s.At(top, new(0, 180, 0), turned => turned.Polygon(Vector3.Zero, Outline.Star(1.2f, 0.58f), mark));
        }
    }

    static void Plate(Shapes s, Vector3 centre, Vector2 size, float radius, int layer, Color color) =>
        s.Polygon(centre with { Y = Terrain.Layer(layer) }, Outline.RoundedRectangle(size, radius), color);
}
