namespace Fortyard.Engine;

/// <summary>A picture or a text in a box that is centred on the origin of <see cref="Transform"/>.</summary>
public readonly record struct CanvasDraw
{
    /// <summary>
    /// From the box's own units to canvas units. Its scale may change every frame; <see cref="Size"/> seldom does.
    /// </summary>
    public required Matrix3x2 Transform { get; init; }

    public required Vector2 Size { get; init; }

    /// <summary>The picture's tint or the text's colour. Its alpha fades a text's outline and icon too.</summary>
    public required Color Color { get; init; }

    /// <summary>Nothing is drawn outside this rectangle of the canvas.</summary>
    public required Rect Clip { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>The part of the box, and so of the picture, that is shown: 0 to 1 from its bottom left corner.</summary>
    public Rect Crop { get; init; }

    /// <summary>May hold line breaks and spans of the form &lt;color=#RRGGBB&gt;…&lt;/color&gt;.</summary>
    public string? Text { get; init; }

    public TextStyle Style { get; init; }

    /// <summary>Drawn in shades of grey, as the parts of a disabled control are.</summary>
    public bool Greyed { get; init; }
}
