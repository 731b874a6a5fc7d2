namespace Fortyard.Game;

public static class LevelLabelLayout
{
    /// <summary>The corner of the pad at the lower right of the screen.</summary>
    public static readonly Vector3 Offset = new(-1.15f, 0, 2.2f);

    public static readonly Template Label = new("Level", node =>
        node.Plate("Plate", (0, 0, 64, 25), Theme.Ink.WithAlpha(0.9f)).Text(Lettering.Plain(18).In(Color.White), (0, 0, 60, 25)));
}
