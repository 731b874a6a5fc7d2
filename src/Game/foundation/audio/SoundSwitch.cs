namespace Fortyard.Game;

/// <summary>A button that flips a stored switch and shows it as one of two pictures.</summary>
public abstract class SoundSwitch(FlagSetting state) : Component
{
    public required Toggle Toggle { get; init; }

    public required Image Picture { get; init; }

    public required Sprite open { get; init; }

    public required Sprite close { get; init; }

    public virtual void OnTapticBtn()
    {
        state.Value = !state.Value;
        ShowState();
    }

    protected override void Awake() => Toggle.Changed += _ => OnTapticBtn();

    protected override void OnEnable() => ShowState();

    void ShowState() => (Picture.Sprite, Toggle.IsOn) = (state.Value ? open : close, state.Value);
}
