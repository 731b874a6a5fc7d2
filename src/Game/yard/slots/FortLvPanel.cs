/*
 * Spawns a label under one root for a given level and moves it to the canvas point of a world
 * position. LevelLabel creates its label once on waking and repositions it in each late update.
 */
namespace Fortyard.Game;

/// <summary>The sheet of labels that follow the tanks across the screen.</summary>
public sealed class FortLvPanel : SceneSingle<FortLvPanel>
{
    public required Node rootTrans { get; init; }

    public required Template lvTextTemplete { get; init; }

    public Node CreateLvText(int level)
    {
        var label = lvTextTemplete.Spawn(rootTrans);
        label.GetInChildren<Label>()!.Text = LevelLabel.TextOf(level);
        return label;
    }

    public void UpdateLvText(Node label, Vector3 worldPosition) =>
        label.LocalPosition = Stage.Camera.ToCanvas(worldPosition).WithZ();
}
