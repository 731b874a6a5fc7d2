namespace Fortyard.Game;

/// <summary>Slides from the weakest tank to the trash can.</summary>
public sealed class TrashFinger : SlidingFinger
{
    protected override Node? start => Manager.trashStart;

    protected override Node? end => Manager.guideInstance.Target;

    protected override void OnAnchorGone()
    {
        Saved.TrashGuide.Value = true;
        Manager.StopTrashGuide();
    }
}
