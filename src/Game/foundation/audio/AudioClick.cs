namespace Fortyard.Game;

/// <summary>The click of a button. Every button of the widget kit has one, so tap handlers play no click of their own.</summary>
public sealed class AudioClick(Button button) : ButtonAddOn(button)
{
    protected override void OnClick() => AudioManager.Instance.PlayAudio(Sounds.clickBtn);
}
