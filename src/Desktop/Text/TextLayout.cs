/*
 * Places the letters of a text once, in its constructor. It breaks the lines at the full size,
 * then at ever smaller sizes until they fit, and finally gives each letter a baseline position
 * with y up. Widths are in ems until multiplied by FontSize.
 */
namespace Fortyard.Desktop;

/// <summary>A text set in a box that is centred on the origin: wrapped, shrunk until it fits, and aligned.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.28f;

    /// <summary>How far the middle of capitals, digits and Chinese characters is above the baseline, in ems.</summary>
    const float MiddleHeight = 0.37f;

    const float IconSide = 1.2f;
    const float IconGap = 0.18f;
    const int ShrinkSteps = 7;
    const float Slack = 0.5f;

    public TextLayout(string text, TextStyle style, Vector2 box, Fonts fonts)
    {
        var letters = RichText.Read(text, fonts);
        // In ems. An icon without text needs no gap.
        var indent = style.Icon is null ? 0 : IconSide + (letters.Count > 0 ? IconGap : 0);
        List<TextLine> lines;
        var step = 0;
        do
        {
            FontSize = style.Size * float.Lerp(1, TextStyle.SmallestShare, (float)step / ShrinkSteps);
            // A smaller font gives more ems to a line, so the lines are broken again at each step.
            var width = style.Wrap ? box.X / FontSize - indent : float.PositiveInfinity;
            lines = LineBreaker.Break(letters, width, balance: style is { Wrap: true, Align: TextAlign.Center });
            // Three lines need 1 + 2 x 1.28 = 3.56 ems of height. Even an empty text has one line,
            // so Max has a value.
            var needed = new Vector2(indent + lines.Max(line => line.Width), 1 + (lines.Count - 1) * LineHeight) * FontSize;
            Overflows = needed.X > box.X + Slack || needed.Y > box.Y + Slack;
        }
        while (Overflows && ++step <= ShrinkSteps);

        var left = LeftOf(indent + lines.Max(line => line.Width));
        IconBox = Rect.Around(new(left + IconSide / 2 * FontSize, 0), new(IconSide * FontSize));
        // Two lines at size 10 have baselines at 2.7 and -10.1, which puts their middles at 6.4
        // and -6.4.
        var baseline = ((lines.Count - 1) * LineHeight / 2 - MiddleHeight) * FontSize;
        foreach (var line in lines)
        {
            // Lines are aligned one by one, each leaving the icon's room on its left.
            var x = LeftOf(indent + line.Width) + indent * FontSize;
            foreach (var letter in letters[line.Start..line.End])
            {
                Letters.Add(letter with { Position = new(x, baseline) });
                x += letter.Glyph.Advance * FontSize;
            }

            baseline -= LineHeight * FontSize;
        }

        float LeftOf(float ems) => style.Align switch
        {
            TextAlign.Left => -box.X / 2,
            TextAlign.Right => box.X / 2 - ems * FontSize,
            _ => -ems * FontSize / 2,
        };
    }

    public List<Letter> Letters { get; } = [];

    public float FontSize { get; }

    public Rect IconBox { get; }

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows { get; }
}
