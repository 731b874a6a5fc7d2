/*
 * Plays once each time its node is shown, and hides the node at the end so that it can be shown
 * again. Shutters and veil take two halves of 0.5 seconds, and the forts fade for 0.8 and 0.2, so
 * everything ends after one second.
 */
namespace Fortyard.Game;

/// <summary>Closes two shutters over the field and opens them again, while the tanks blink out and back.</summary>
public sealed class PassAnima : Component
{
    const float HalfSeconds = 0.5f;
    const float BlinkOutSeconds = 0.8f;
    const float BlinkInSeconds = 0.2f;

    public required Node blackUp { get; init; }

    public required Node blackDown { get; init; }

    public required Node image { get; init; }

    protected override void OnEnable()
    {
        foreach (var fort in Stage.Tagged(Tags.Fort))
            fort.FadeTo(0, BlinkOutSeconds).OnComplete(() => fort.FadeTo(1, BlinkInSeconds));
        Swing(blackUp, -Stage.Canvas.Size.Y / 3);
        // The two distances, a third and two thirds, add up to the canvas height.
        Swing(blackDown, Stage.Canvas.Size.Y * 2 / 3);
        image.Opacity = 0;
        image.FadeTo(1, HalfSeconds).OnComplete(() => image.FadeTo(0, HalfSeconds).OnComplete(() => Node.Hide()));
    }

    static void Swing(Node shutter, float distance)
    {
        // Read before the move, so the shutter must be at rest when this is called.
        var rest = shutter.LocalPosition;
        shutter.MoveLocalTo(rest + new Vector3(0, distance, 0), HalfSeconds)
            .OnComplete(() => shutter.MoveLocalTo(rest, HalfSeconds));
    }
}
