/*
 * Builds an aiming area by hand on a quiet road and drags the pointer over it. The marker must
 * appear above the floor point under the pointer and go when the pointer leaves the band between
 * two canvas nodes.
 */
namespace Fortyard.Game.Tests;

public sealed class AimMarkerTests
{
    [Fact]
    public void The_marker_hovers_over_the_floor_under_the_pointer_until_that_leaves_the_band()
    {
        using var game = Road.Quiet(Saves.PastTutorial);
        var (stage, spot) = (game.World.Stage, new Vector3(6, 0, -25));
        var area = CanvasLayers.Instance.Overlay.Sheet("AimArea").Add(new HitArea()).Node;
        var targeting = area.Add(new Targeting());
        var (down, up) = (area.Child("Down"), area.Child("Up", new Vector3(0, 400, 0)));
        area.Add(new TargetingSelf { aim = AimMarker.Template, down = down, up = up });

        game.Player.Press(new Vector2(0, 100));
        // The floor point is projected to the canvas, so aiming has to undo that projection.
        game.Player.MoveTo(stage.Camera.ToCanvas(spot));
        game.Run(seconds: 0.1);
        Assert.True(targeting.targeting_self);
        Assert.True(Vector3.Distance(spot with { Y = 2 }, game.Find("Aim(Clone)").Position) < 0.1f);

        // The band ends at 400, so 450 lies above it.
        game.Player.MoveTo(new Vector2(0, 450));
        game.Run(seconds: 0.1);
        Assert.False(targeting.targeting_self || game.Shows("Aim(Clone)"));
    }
}
