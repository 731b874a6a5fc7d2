namespace Fortyard.Game;

/// <summary>
/// Buttons. Each answers hover, press and tap with motion and a click, and turns grey while it is not interactable.
/// </summary>
public static class Buttons
{
    /// <summary>A blank key. Put what it shows on its <see cref="Face"/>.</summary>
    public static Button Button(this Node parent, string name, Color color, Area area)
    {
        var button = parent.BareButton(name, area, out var body);
        body.Add(new Image(Skin.Key(color, area.Size)));
        button.Face().LocalPosition = new Vector3(0, Skin.Lip / 2, 0);
        return button;
    }

    /// <summary>A key with words from the language table, and perhaps an icon before them.</summary>
    public static Button Button(this Node parent, string name, Color color, Area area, string key, Sprite? icon = null)
    {
        var button = parent.Button(name, color, area);
        button.Face().Caption(key, LetteringFor(area.Size).With(icon), Inside(area.Size));
        return button;
    }

    /// <summary>A key with an icon and a figure that code fills in.</summary>
    public static Button PriceButton(this Node parent, string name, Color color, Area area, Sprite currency, out Label price)
    {
        var button = parent.Button(name, color, area);
        price = button.Face().Text(LetteringFor(area.Size).With(currency), Inside(area.Size));
        return button;
    }

    /// <summary>The key of every offer that plays a video.</summary>
    public static Button VideoButton(this Node parent, string name, Area area, string key) =>
        parent.Button(name, Theme.Orange, area, key, Icons.Video);

    public static Button IconButton(this Node parent, string name, Color color, Area area, Sprite icon)
    {
        var button = parent.Button(name, color, area);
        button.Face().Picture(icon, (0, 0, MathF.Min(area.Size.X, area.Size.Y) * 0.66f));
        return button;
    }

    /// <summary>A button without a surface, for a picture or a tile that can be tapped.</summary>
    public static Button BareButton(this Node parent, string name, Area area) => parent.BareButton(name, area, out _);

    /// <summary>Where a button's pictures and words go, so that they move with it.</summary>
    public static Node Face(this Button button) => button.Node.Get<ButtonLook>()!.Face;

    public static Button OnTap(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    static Button BareButton(this Node parent, string name, Area area, out Node body)
    {
        var node = parent.Box(name, area);
        var button = node.Add(new Button());
        var bouncer = node.Sheet("Bounce");
        body = bouncer.Sheet("Body");
        node.Add(new ButtonLook(button, body, body.Sheet("Face")));
        bouncer.Add(new ScaleUI(button));
        node.Add(new AudioClick(button));
        node.Add(new TapticUI(button));
        return button;
    }

    static Lettering LetteringFor(Vector2 size) => Lettering.Bold(MathF.Min(36, MathF.Round(size.Y * 0.39f)));

    static Area Inside(Vector2 size) => (0, 0, size.X - 28, size.Y - 18);
}
