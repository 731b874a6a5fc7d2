namespace Fortyard.Game;

/// <summary>The reticle that follows the pointer while the player aims by hand.</summary>
public static class AimMarker
{
    public static readonly Template Template = new("Aim", node =>
    {
        node.Add(new Billboard(Glyphs.Reticle, new Vector2(5)) { Flat = true, Color = Theme.Red });
        node.Scaled(1.6f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    });
}
