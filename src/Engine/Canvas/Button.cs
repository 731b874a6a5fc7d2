namespace Fortyard.Engine;

/// <summary>A tappable box. How it looks in each state is up to whoever draws it.</summary>
public sealed class Button : HitArea, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool InvitesTap => Interactable;

    public void OnPointerEnter() => IsHovered = true;

    public void OnPointerExit() => IsHovered = false;

    public void OnPress() => IsPressed = true;

    public void OnRelease() => IsPressed = false;

    public void OnTap()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected internal override void OnDisable() => IsHovered = IsPressed = false;
}
