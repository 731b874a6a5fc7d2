namespace Fortyard.Game;

/// <summary>The parts that every screen is laid out from. Each makes a child of the node that it is called on.</summary>
public static class Widgets
{
    public static Node Box(this Node parent, string name, Area area)
    {
        var box = parent.Child(name, area.Center.WithZ());
        box.Size = area.Size;
        return box;
    }

    /// <summary>A box that is always as large as its parent's.</summary>
    public static Node Sheet(this Node parent, string name)
    {
        var sheet = parent.Child(name);
        sheet.FillsParent = true;
        return sheet;
    }

    /// <summary>A sheet of one colour.</summary>
    public static Node Veil(this Node parent, string name, Color color) =>
        parent.Sheet(name).Add(new Image(Sprite.Solid) { Color = color }).Node;

    public static Image Picture(this Node parent, Sprite? sprite, Area area, Color? color = null) =>
        parent.Box(sprite?.Name ?? "Picture", area).Add(new Image(sprite) { Color = color ?? Color.White });

    /// <summary>A text that code fills in, such as a figure. Words belong in a <see cref="Caption"/>.</summary>
    public static Label Text(this Node parent, Lettering lettering, Area area, string text = "") =>
        parent.Box("Text", area).Add(new Label(lettering.Style) { Color = lettering.Color, Text = text });

    /// <summary>A text from the language table. The key may be left empty for code to set.</summary>
    public static UIText Caption(this Node parent, string key, Lettering lettering, Area area)
    {
        var label = parent.Text(lettering, area);
        var caption = label.Node.Add(new UIText(label, key));

        // A hidden caption has its words too, so that the renderer can prepare them before their popup first opens.
        caption.Show();
        return caption;
    }

    /// <summary>A text that floats at a point of the 3D world.</summary>
    public static Label WorldText(this Node parent, Lettering lettering, Vector3 position)
    {
        var label = parent.Text(lettering, (0, 0, lettering.Style.Size * 6, lettering.Style.Size * 1.5f));
        label.Node.LocalPosition = position;
        return label;
    }

    public static Node Panel(this Node parent, string name, Area area, Color? color = null) =>
        parent.Box(name, area).Add(new Image(Skin.Panel(color ?? Theme.Cream))).Node;

    /// <summary>A raised tile; at least 64 units either way.</summary>
    public static Image Card(this Node parent, string name, Area area, Color? color = null) =>
        parent.Box(name, area).Add(new Image(Skin.Card(color ?? Color.White)));

    /// <summary>A hollow; at least 64 units either way.</summary>
    public static Node Well(this Node parent, string name, Area area, Color? color = null) =>
        parent.Box(name, area).Add(new Image(Skin.Well(color ?? Theme.Sand))).Node;

    /// <summary>A dark plate with round ends, behind a figure that stands over the scene.</summary>
    public static Node Plate(this Node parent, string name, Area area, Color? color = null) =>
        parent.Box(name, area).Add(new Image(Skin.Pill(area.Size)) { Color = color ?? Theme.Ink.WithAlpha(0.82f) }).Node;

    public static UIText Ribbon(this Node parent, string key, Color color, Area area) =>
        parent.Picture(Skin.Ribbon(color, area.Size), area).Node
            .Caption(key, Lettering.Bold(area.Size.Y * 0.42f), (0, 8, area.Size.X - 120, area.Size.Y - 26));

    public static Slider Bar(this Node parent, string name, Color color, Area area)
    {
        var track = parent.Box(name, area).Add(new Image(Skin.Track(area.Size))).Node;
        var inner = area.Size - new Vector2(8);
        return track.Add(new Slider(track.Picture(Skin.Liquid(color, inner), new Area(default, inner))) { Value = 0 });
    }

    /// <summary>The red mark on a corner of something that wants a look.</summary>
    public static Image Dot(this Node parent)
    {
        var dot = parent.Picture(Skin.Bead(Theme.Red), (-8, -8, 28)).Anchored(Anchors.TopRight);
        dot.Node.ScaleTo(1.2f, 0.6f).Eased(Ease.InOutSine).Looped(Loop.Yoyo).Unscaled();
        return dot;
    }

    /// <summary>Slowly turning rays, behind a prize.</summary>
    public static Node Sunburst(this Node parent, Area area, Color? color = null)
    {
        var rays = parent.Picture(Glyphs.Rays, area, color ?? Theme.Gold).Node;
        rays.RotateBy(new Vector3(0, 0, -15), 1).Eased(Ease.Linear).Looped(Loop.Incremental).Unscaled();
        return rays;
    }

    /// <summary>A list that scrolls by drag and wheel. Fill it with <see cref="Row"/>.</summary>
    public static ScrollView List(this Node parent, string name, Area area)
    {
        var box = parent.Box(name, area);
        box.Clips = true;
        var list = box.Add(new ScrollView(box.Box("Rows", (0, 0, area.Size.X - 16, 0))));
        var thumb = box.Plate("Thumb", (area.Size.X / 2 - 4, 0, 7, 90), Theme.Brown.WithAlpha(0.55f));
        box.Add(new ScrollThumb(list, thumb));
        return list;
    }

    /// <summary>Adds an empty box to the end of a list.</summary>
    public static Node Row(this ScrollView list, string name, float height)
    {
        var rows = list.Content;
        var row = rows.Box(name, (0, -rows.Size.Y - height / 2, rows.Size.X, height)).Anchored(Anchors.Top);
        rows.Size += new Vector2(0, height);
        return row;
    }

    /// <summary>Stacks the rows that are shown, leaving no room for the hidden ones.</summary>
    public static void CloseGaps(this ScrollView list)
    {
        var height = 0f;
        foreach (var row in list.Content.Children.Where(row => row.IsShown))
        {
            row.LocalPosition = row.LocalPosition with { Y = -height - row.Size.Y / 2 };
            height += row.Size.Y;
        }
        list.Content.Size = list.Content.Size with { Y = height };
    }

    public static TextEntry Entry(this Node parent, string name, string placeholderKey, Area area)
    {
        var well = parent.Card(name, area).Node;
        Area inner = (0, 2, area.Size.X - 36, area.Size.Y - 12);
        var label = well.Text(Lettering.Plain(30), inner);
        return well.Add(new TextEntry(label, well.Caption(placeholderKey, Lettering.Quiet(26), inner).Node));
    }
}
