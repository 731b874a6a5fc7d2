namespace Fortyard.Game;

public static class RaycastDetect
{
    /// <summary>The name of the tutorial's mask.</summary>
    public const string MaskName = "guide";

    /// <summary>Whether a control or a popup lies at a point of the canvas. The tutorial's mask alone does not count.</summary>
    public static bool IsPointerOverUIObject(float x, float y)
    {
        var (input, point) = (World.Current.Input, new Vector2(x, y));
        return input.CanvasHit(point) is { } top
            && (top.Node.Name != MaskName || input.CanvasHit(point, ignored: top) is not null);
    }
}
