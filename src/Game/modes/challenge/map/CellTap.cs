namespace Fortyard.Game;

/// <summary>Tells a tap on a map cell from a drag of the map that began there.</summary>
public abstract class CellTap : Component, IPointerHandler
{
    const float SlipPixels = 2;
    const float DebounceSeconds = 0.2f;

    Vector2 mousePos;
    bool down;

    public required int lv { get; init; }

    public void OnPress() => mousePos = Input.ScreenPosition;

    public void OnRelease()
    {
        if (Challenge.Instance.popCount > 0 || down)
            return;
        down = true;
        After(DebounceSeconds, () => down = false);
        if (Vector2.Distance(mousePos, Input.ScreenPosition) < SlipPixels)
            Tapped();
    }

    protected abstract void Tapped();
}
