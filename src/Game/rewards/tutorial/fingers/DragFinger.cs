namespace Fortyard.Game;

/// <summary>Slides from a tank to the place where it should stand.</summary>
public sealed class DragFinger : SlidingFinger
{
    protected override Node? start => Manager.draggStart;

    protected override Node? end => Manager.guideInstance.Target;

    protected override void OnAnchorGone()
    {
        Saved.DragGuide.Value = true;
        Manager.StopDragGuide();
        BrickGenerate.IfPresent?.GenerateNewBrick();
    }
}
