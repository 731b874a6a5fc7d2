namespace Fortyard.Game;

/// <summary>Something that happens on every tap of a button, for as long as it is shown.</summary>
public abstract class ButtonAddOn(Button button) : Component
{
    protected abstract void OnClick();

    protected override void OnEnable() => button.Clicked += OnClick;

    protected override void OnDisable() => button.Clicked -= OnClick;
}
