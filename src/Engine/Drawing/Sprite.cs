namespace Fortyard.Engine;

/// <summary>A picture without pixels of its own: the renderer paints it once for each size at which it is shown.</summary>
public abstract class Sprite(string name)
{
    /// <summary>A plain white fill, to be tinted.</summary>
    public static readonly Sprite Solid = new SvgSprite(
        "solid",
        () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><rect width="4" height="4" fill="#fff"/></svg>""");

    public string Name => name;

    public override string ToString() => name;
}
