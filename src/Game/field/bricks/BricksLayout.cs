namespace Fortyard.Game;

/// <summary>The main field's bricks, its alarm and its gold lines.</summary>
public static class BricksLayout
{
    const float Side = BrickArt.Side;

    public static readonly Template Normal = BrickOf("Brick_normal", BrickKind.Normal, Theme.Orange, new Vector3(2.6f));
    public static readonly Template Star = BrickOf("Brick_star", BrickKind.Star, Color.White, new Vector3(2.6f), Props.StarBrick);
    public static readonly Template Big = BrickOf("Brick_big", BrickKind.Big, Theme.Red, new Vector3(3.4f));
    public static readonly Template High = BrickOf("Brick_high", BrickKind.High, Theme.Purple, new Vector3(2.6f, 2 * Side, 2.6f));

    static readonly Template GoldTrail =
        new("Line", node => node.Add(new Trail(Glyphs.Beam, width: 1.1f, seconds: 0.6f) { Color = Theme.Gold }));

    static readonly Template GoldFlash = new("goldShadow", node =>
    {
        (node.LocalPosition, node.LocalScale) = (new Vector3(0, 0.2f, 10), new Vector3(1.9f, 1, 0.7f));
        node.Add(new Billboard(Glyphs.RoundedFrame, new Vector2(15, 26)) { Flat = true, Color = Theme.Gold });
    });

    public static void Build(Stage stage)
    {
        stage.Root.Child("Bricks").Add(new FieldBricks
        {
            Verge =
            [
                (Normal, new(13.4f, 0, -26)), (Big, new(13.4f, 0, -34)),
                (High, new(-13.2f, 0, -20)), (Star, new(-13.6f, 0, -36)),
            ],
        });

        var zone = DangerZone(stage.Root, lineZ: -7, width: 26, depth: 7);
        zone.Add(new AlarmTrigger());

        var lines = stage.Root.Child("LineGold");
        lines.Add(new LineGold
        {
            Trail = GoldTrail,
            goldShadow = GoldFlash,
            lineParent = lines.Child("Lines"),
            boundary = (new Vector3(-14, 0.6f, 1), new Vector3(14, 0.6f, 19)),
        });
    }

    /// <summary>A scene's <see cref="Alarm"/> and <see cref="BrickMesh"/>, on a trigger zone that awaits its handler.</summary>
    public static Node DangerZone(Node parent, float lineZ, float width, float depth)
    {
        var flash = Flash(parent, lineZ, width, depth);
        flash.Node.Add(new Alarm(flash));
        flash.Node.Add(new BrickMesh());
        return flash.Node;
    }

    /// <summary>
    /// A flashing trigger zone that reaches from a line across the road toward +z, or toward -z for a negative depth.
    /// </summary>
    public static AlarmFlash Flash(Node parent, float lineZ, float width, float depth)
    {
        var node = parent.Child("Alarm", new Vector3(0, 0, lineZ));
        var size = new Vector3(width, 4, MathF.Abs(depth));
        node.Add(new Collider { Center = new Vector3(0, 2, depth / 2), Size = size, IsTrigger = true });
        return node.Add(new AlarmFlash(
            Wash(node.Child("Zone", new Vector3(0, 0.1f, depth / 2)), new Vector2(width, MathF.Abs(depth)), coats: 3),
            Wash(node.Child("Line", new Vector3(0, 0.12f, 0)), new Vector2(width, 0.7f), coats: 12)));
    }

    /// <summary>The alarm's colours are faint, and would be lost on the sand in a single coat.</summary>
    static Node Wash(Node node, Vector2 size, int coats)
    {
        for (var coat = 0; coat < coats; coat++)
            node.Add(new Billboard(Sprite.Solid, size) { Flat = true });
        return node;
    }

    static Template BrickOf(string name, BrickKind kind, Color color, Vector3 size, Mesh? mesh = null) =>
        new(name, node => node.Add(new Brick(kind, BrickArt.Dress(node, color, size, mesh))));
}
