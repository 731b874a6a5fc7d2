namespace Fortyard.Engine;

/// <summary>
/// A component that hears the pointer. Events go to the node that is hit, through a <see cref="HitArea"/> on the canvas or a
/// <see cref="Collider"/> in the world, or else to its nearest parent with a handler.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Whether the cursor turns into a hand over it.</summary>
    bool InvitesTap => true;

    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPress() { }

    /// <summary>Every frame from the press to the release, wherever the pointer goes.</summary>
    void OnDrag() { }

    void OnRelease() { }

    /// <summary>Follows a release over the node that was pressed.</summary>
    void OnTap() { }
}
