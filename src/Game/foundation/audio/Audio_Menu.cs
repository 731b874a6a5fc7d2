/*
 * Flips the stored switch first, then mutes or restores the music from its new value.
 */
namespace Fortyard.Game;

/// <summary>The music switch.</summary>
public sealed class Audio_Menu() : SoundSwitch(Saved.Taptic)
{
    public override void OnTapticBtn()
    {
        base.OnTapticBtn();
        AudioManager.Instance.StopMusic(!Saved.Taptic.Value);
    }
}
