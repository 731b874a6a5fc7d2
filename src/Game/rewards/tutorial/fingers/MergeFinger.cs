namespace Fortyard.Game;

/// <summary>Slides from the player's first tank to the second.</summary>
public sealed class MergeFinger : SlidingFinger
{
    protected override Node? start => Manager.dragStart;

    protected override Node? end => Manager.dragEnd;

    protected override void OnAnchorGone()
    {
        FirstLesson.Finish();
        Manager.StopMergeGuide();
    }
}
