namespace Fortyard.Game;

/// <summary>Shows which tanks would fight, as they stand on the yard.</summary>
public sealed class FrontRowPreview(IReadOnlyList<(Image Picture, Label Level)> places) : Component
{
    protected override void OnEnable()
    {
        foreach (var ((picture, label), level) in places.Zip(BattleFort.FrontRow()))
            (picture.Sprite, label.Text) =
                level == BattleFort.NoFort ? (null, "") : (TankModels.Of(level).Picture, LevelLabel.TextOf(level));
    }
}
