/*
 * Each late update, turns the list's offset into a thumb height, or hides the thumb when nothing
 * can scroll.
 */
namespace Fortyard.Game;

/// <summary>Shows how far a list has scrolled.</summary>
public sealed class ScrollThumb(ScrollView list, Node thumb) : Component, ILateUpdate
{
    public void LateUpdate()
    {
        thumb.SetShown(list.Range > 0);
        // Guards the division; offset 0 gives half the free height, the top.
        if (list.Range > 0)
            thumb.LocalPosition = thumb.LocalPosition with
            {
                Y = (Node.Size.Y - thumb.Size.Y) * (0.5f - list.Offset / list.Range),
            };
    }
}
