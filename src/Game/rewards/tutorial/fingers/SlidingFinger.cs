namespace Fortyard.Game;

/// <summary>A finger that shows a drag. It makes way while the player tries it.</summary>
public abstract class SlidingFinger : Finger
{
    /// <summary>The finger lingers where it has arrived, and fades.</summary>
    const float RestSeconds = 0.4f;

    protected abstract Node? start { get; }

    protected abstract Node? end { get; }

    protected static GuideManager Manager => GuideManager.Instance;

    protected override void Pose(double seconds)
    {
        if (start is not { IsAlive: true } from || end is not { IsAlive: true } to)
        {
            StopMove();
            OnAnchorGone();
            return;
        }

        if (Input.IsDown)
            Rewind();
        var elapsed = (float)(seconds % (PassSeconds + RestSeconds));
        var share = Ease.InOutSine.At(MathF.Min(elapsed / PassSeconds, 1));
        Node.LocalPosition = Vector2.Lerp(Guide.BoundsOf(from).Center, Guide.BoundsOf(to).Center, share).WithZ();
        Node.Opacity = Input.IsDown ? 0 : 1 - Ease.InQuad.At(MathF.Max(elapsed - PassSeconds, 0) / RestSeconds);
    }

    /// <summary>There is nothing left to drag, so the step must end, or the player could never leave it.</summary>
    protected abstract void OnAnchorGone();
}
