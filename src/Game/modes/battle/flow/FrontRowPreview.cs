namespace Fortyard.Game;

/// <summary>Shows which tanks would fight, as they stand on the yard, and warns when there are none.</summary>
public sealed class FrontRowPreview(UIText caption, IReadOnlyList<(Image Picture, Label Level)> places) : Component
{
    protected override void OnEnable()
    {
        var isEmpty = BattleFort.FrontRow().All(level => level == BattleFort.NoFort);
        caption.text = isEmpty ? "BattleFrontRowEmpty" : "BattleFrontRow";
        caption.SetColor(isEmpty ? Theme.Red : Theme.Brown);
        foreach (var ((picture, label), level) in places.Zip(BattleFort.FrontRow()))
            (picture.Sprite, label.Text) =
                level == BattleFort.NoFort ? (null, "") : (TankModels.Of(level).Picture, LevelLabel.TextOf(level));
    }
}
