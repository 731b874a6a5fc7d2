namespace Fortyard.Engine;

/// <summary>A switch that its button flips, showing a mark while it is on.</summary>
public sealed class Toggle(Button button, Node mark) : Component
{
    /// <summary>Raised when the player flips it, not when code does.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.IsShown;
        set => mark.SetShown(value);
    }

    protected internal override void Awake() => button.Clicked += () =>
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    };
}
