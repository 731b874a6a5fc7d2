namespace Fortyard.Game;

/// <summary>The look of a text: <c>Lettering.Bold(30).Left.With(Icons.Coin)</c>.</summary>
public readonly record struct Lettering(TextStyle Style, Color Color)
{
    public Lettering Left => this with { Style = Style with { Align = TextAlign.Left } };

    public Lettering Right => this with { Style = Style with { Align = TextAlign.Right } };

    public Lettering Wrapped => this with { Style = Style with { Wrap = true } };

    /// <summary>White with an ink outline: titles, buttons, figures, and anything over the scene.</summary>
    public static Lettering Bold(float size) => new(new TextStyle(size, Theme.Ink), Color.White);

    /// <summary>Plain ink, for reading on a panel.</summary>
    public static Lettering Plain(float size) => new(new TextStyle(size, Color.Clear), Theme.Ink);

    /// <summary>Plain brown, for captions and small print on a panel.</summary>
    public static Lettering Quiet(float size) => Plain(size).In(Theme.Brown);

    public Lettering In(Color color) => this with { Color = color };

    public Lettering With(Sprite? icon) => this with { Style = Style with { Icon = icon } };
}
